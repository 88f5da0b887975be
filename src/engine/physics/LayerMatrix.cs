using Engine.Content;

namespace Engine.Physics;

/// <summary>
/// Says which layers meet, be it in collisions or in triggers. Each pair is listed once, either way round.
/// </summary>
public sealed class LayerMatrix : ConfigAsset
{
    [Authored] private Dictionary<string, LayerMask> _meets = [];

    /// <summary>For each layer, all that it meets.</summary>
    internal LayerMask[] ToTable()
    {
        var table = new LayerMask[Layers.Names.Count];
        foreach (var (name, others) in _meets)
        {
            var layer = Layers.IndexOf(name);
            for (var other = 0; other < table.Length; other++)
            {
                if (others.Contains(other))
                    (table[layer], table[other]) = (table[layer].With(other), table[other].With(layer));
            }
        }

        return table;
    }

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var name in _meets.Keys)
            report.Require(Layers.Names.Contains(name), $"there is no layer '{name}'");
    }
}
