namespace Engine;

/// <summary>The run's two sources of chance. The shortcuts draw on <see cref="Game"/>.</summary>
public static class Chance
{
    /// <summary>Decides whatever affects play.</summary>
    public static Dice Game => Runtime.Current.GameDice;

    /// <summary>For particles and sound, so that how a run looks never changes how it goes.</summary>
    public static Dice Cosmetic => Runtime.Current.CosmeticDice;

    public static float Value => Game.Value;

    public static float Range(float min, float max) => Game.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int start, int end) => Game.Range(start, end);

    public static T Pick<T>(IReadOnlyList<T> items) => Game.Pick(items);

    /// <summary>Mixes in the date, because ids outlive the run and two runs may share a seed.</summary>
    public static Guid NewGuid()
    {
        var dice = new Dice(Game.NextBits() ^ (ulong)Time.UtcNow.Ticks);
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, new UInt128(dice.NextBits(), dice.NextBits()));
        return new Guid(bytes);
    }
}
