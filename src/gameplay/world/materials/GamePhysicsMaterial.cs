namespace GamePhysics;

/// <summary>What an object is made of: how much it takes to break it, and how readily it burns.</summary>
public sealed class GamePhysicsMaterial : ConfigAsset
{
    [Authored] private string _name = "";
    [Authored] private float _density = 1;
    [Authored] private float _flammability;

    public string Name { get => _name; set => _name = value; }

    public float Density => _density;

    /// <summary>0 never burns; 1 catches at the lowest temperature.</summary>
    public float Flammability => _flammability;

    protected override void OnContentValidate(ContentReport report)
    {
        report.Require(_density is >= 0 and <= 100, "density must be from 0 to 100");
        report.Require(_flammability is >= 0 and <= 1, "flammability must be from 0 to 1");
    }
}
