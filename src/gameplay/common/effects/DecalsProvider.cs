/*
 * Places randomly chosen and sized blood sprites for static callers, which reach the scene's
 * provider through a shared instance. Without a provider the calls do nothing. Stain makes the
 * sprite and lists it, so that ShowDecals can hide or show existing stains when the blood setting
 * changes. While blood is off, new stains are not made at all, so switching it on brings back only
 * the earlier ones.
 */
namespace Common;

/// <summary>Leaves blood stains on a level's walls and floors, and hides them while blood is switched off.</summary>
public sealed class DecalsProvider : Component
{
    private static DecalsProvider? instance;

    private readonly List<SpriteRenderer> _allDecals = [];

    [Authored] private SpriteRenderer[] _wallBloodVariants = [];
    [Authored] private FloatMinMax _wallDecalSize = new(0.5f, 1.5f);
    [Authored] private SpriteRenderer[] _floorBloodVariants = [];
    [Authored] private FloatMinMax _floorDecalSizeX = new(0.5f, 1.5f);
    [Authored] private FloatMinMax _floorDecalSizeY = new(0.2f, 0.5f);

    private int _decalNumber;

    public static void CreateWallDecal(Vector2 position) => instance?.Stain(
        instance._wallBloodVariants, position, instance._wallDecalSize, instance._wallDecalSize,
        angle: Chance.Cosmetic.Range(0, 360));

    public static void CreateFloorDecal(Vector2 position) => instance?.Stain(
        instance._floorBloodVariants, position, instance._floorDecalSizeX, instance._floorDecalSizeY, angle: 0);

    protected override void OnCreated()
    {
        instance = this;
        GameSettings.Gameplay.BloodChanged += ShowDecals;
    }

    protected override void OnDestroyed()
    {
        GameSettings.Gameplay.BloodChanged -= ShowDecals;
        // A newer provider may have taken over already, and must not be cleared by the old one's
        // end.
        if (instance == this)
            instance = null;
    }

    private void Stain(SpriteRenderer[] variants, Vector2 position, FloatMinMax width, FloatMinMax height, float angle)
    {
        if (!GameSettings.Gameplay.Blood)
            return;

        // Cosmetic chance, so that the blood switch does not change how a seeded level plays out.
        var chance = Chance.Cosmetic;
        var decal = chance.Pick(variants).Instantiate(Transform);
        decal.Transform.Position = position;
        decal.Transform.Angle = angle;
        // Width and height are drawn separately, so a wall stain is usually stretched even though
        // both use one range.
        decal.Transform.LocalScale = new Vector2(width.Evaluate(chance.Value), height.Evaluate(chance.Value));
        // Each stain gets a higher order than the one before, which keeps overlapping stains from
        // sharing an order.
        decal.Order = _decalNumber++;
        _allDecals.Add(decal);
    }

    private void ShowDecals(bool value) => _allDecals.ForEach(decal => decal.Enabled = value);
}
