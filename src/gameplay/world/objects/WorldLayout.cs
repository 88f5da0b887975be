namespace World;

/// <summary>Where an object is drawn and what it touches. Each value names a sorting and a physics layer.</summary>
public enum WorldLayout
{
    /// <summary>In a hand, where the holder's own layer applies.</summary>
    None = 0,
    Default = 10,
    Background = 20,
    Backpack = 30,
    Front = 40,
}

/// <summary>An object that moves between the layers of the world.</summary>
public interface IWorldLayoutObject
{
    WorldLayout Layer { get; set; }

    void ApplyDefaultLayer();
}
