namespace Humans;

/// <summary>An arm or a leg: a chain of joints, listed from either end.</summary>
public class HumanLimb : HumanComplexPart
{
    [Authored] private int _rootindex;
    [Authored] private HumanJoint[] _parts = [];

    public IReadOnlyList<HumanJoint> Joints => _parts;

    /// <summary>Which joint hangs on the torso.</summary>
    protected int RootIndex => _rootindex;

    public override IReadOnlyList<ActiveBodyPart> GetAllParts() => _parts;

    /// <summary>Switches on the muscles of the first joints, or of the last, and all the others off.</summary>
    public void SetActiveParts(int activesCount, bool rightOrder)
    {
        for (var place = 0; place < _parts.Length; place++)
        {
            var joint = _parts[rightOrder ? place : _parts.Length - 1 - place];
            if (place < activesCount)
                joint.Activate();
            else
                joint.Deactivate();
        }
    }
}
