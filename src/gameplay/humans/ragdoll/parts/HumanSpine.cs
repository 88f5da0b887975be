namespace Humans;

/// <summary>The torso, its root first, and the head. Mirroring this object turns the whole human round.</summary>
public sealed class HumanSpine : HumanComplexPart
{
    [Authored] private HumanJoint _head = null!;
    [Authored] private ActiveBodyPart[] _parts = [];

    /// <summary>The head is not among them.</summary>
    public IReadOnlyList<ActiveBodyPart> Parts => _parts;

    public HumanJoint Head => _head;

    public ActiveBodyPart Root => _parts[0];

    public override IReadOnlyList<ActiveBodyPart> GetAllParts() => _parts;

    public override bool HasBindingParts() => base.HasBindingParts() || _head.IsBinded;

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_parts.Length >= 3, "a torso needs at least three parts");
}
