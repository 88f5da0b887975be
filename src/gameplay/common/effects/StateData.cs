namespace Common;

/// <summary>One stage in the look of something that is being damaged.</summary>
public sealed class StateData
{
    public StateData() { }

    public StateData(Sprite sprite) => Sprite = sprite;

    [Authored] public Sprite Sprite { get; private set; } = null!;

    /// <summary>The share of full health that must be lost to leave this stage.</summary>
    [Authored] public float DamagePart { get; private set; } = 0.1f;

    /// <summary>Refuses a table of stages that damage could not advance through.</summary>
    public static void Validate(StateData[] states, ContentReport report) => report.Require(
        states.Length > 0 && states.All(state => state.DamagePart > 0),
        "expected at least one state, each with a damagePart above 0");
}
