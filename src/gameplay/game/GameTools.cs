namespace Game;

/// <summary>Marks the object under which a level keeps its services. It has no behaviour.</summary>
public sealed class GameTools : Component;
