using System.Diagnostics.CodeAnalysis;

namespace Damageables;

/// <summary>A human as the dealer of what its weapon does. Each human has one, for as long as it exists.</summary>
public sealed class HumanDamageDealer : IDamageDealer
{
    private static readonly Dictionary<Human, HumanDamageDealer> _cach = [];

    private readonly Human _human;
    private readonly byte _team;

    private HumanDamageDealer(Human human, byte team) => (_human, _team) = (human, team);

    public Human Human => _human;

    public string Name => _human.SceneObject.Name;

    public byte Team => _team;

    public static HumanDamageDealer Create(Human human, byte team)
    {
        if (_cach.TryGetValue(human, out var dealer))
            return dealer;

        dealer = _cach[human] = new HumanDamageDealer(human, team);

        // A dealer left behind would keep its human, and with it a whole finished level, in memory.
        Disposable.Create(() => _cach.Remove(human)).DisposeWith(human);
        return dealer;
    }

    public bool TryGetDamageSource(object? contex, [NotNullWhen(true)] out IDamageSource? source)
    {
        source = _human.CurrentWeapon as IDamageSource;
        return source is not null;
    }
}
