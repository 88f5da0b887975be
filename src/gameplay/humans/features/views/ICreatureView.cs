namespace HumanFeatures;

/// <summary>The picture of a creature, as the rest of the game sees it.</summary>
public interface ICreatureView
{
    /// <summary>Added to the sorting order of each of the creature's sprites.</summary>
    int Order { get; set; }

    Color Color { get; set; }

    void Initialize();

    void Show();

    void Hide();

    void OnDead();
}
