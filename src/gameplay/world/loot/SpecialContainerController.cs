/*
 * Initialize finds the special container, then switches it off if the level's complexity is above
 * the limit, or else moves it to a random tagged place; with no such place it stays where it is.
 * Until a container is found, SetActive does nothing and TryGetContainer returns false.
 */
using System.Diagnostics.CodeAnalysis;

namespace LootControl;

/// <summary>Hides the container with the secret item in one of the level's marked places.</summary>
public sealed class SpecialContainerController : Component
{
    [Authored] private int _complexityLimit = 3;

    private LootContainerBase? _container;

    public void Initialize(int complexity)
    {
        _container = Array.Find(Scenes.FindAll<LootContainerBase>(), container => container.IsSpecial);
        if (_container is null)
            return;

        var places = Scenes.Objects().Where(place => place.Tag == Constants.Tags.ContainersSpecial).ToList();
        if (complexity > _complexityLimit)
            SetActive(false);
        else if (places.Count > 0)
            _container.Body.Position = places.GetRandom().Transform.Position;
    }

    public void SetActive(bool active) => _container?.SceneObject.IsActive = active;

    public bool TryGetContainer([NotNullWhen(true)] out ILootContainer? container) =>
        (container = _container) is not null;
}
