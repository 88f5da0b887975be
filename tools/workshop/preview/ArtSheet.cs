/*
 * Draw works the grid out afresh on each call from the number of sprites and the screen's shape,
 * then gives each sprite a cell with its asset name in a strip below it.
 */
using Engine;
using Engine.Graphics;

namespace Workshop;

/// <summary>
/// Lays sprites out in a labelled grid, each as large as fits but at most twice its size in a screen.
/// </summary>
internal sealed class ArtSheet : ScreenRenderer
{
    private const float LabelHeight = 18;
    private const float Padding = 6;

    private readonly TextLayout _label = new();

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public override void Draw(DrawList list)
    {
        // Ten sprites at an aspect of 1.6 give the root of 16, so 4 columns and, rounded up, 3
        // rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(Sprites.Count * Camera.Aspect));
        var cell = Screen.Size / new Vector2(columns, MathF.Ceiling(Sprites.Count / (float)columns));
        foreach (var (index, sprite) in Sprites.Index())
        {
            // Cells fill row by row from the greatest y down: with 4 columns, index 5 is column 1
            // of the second row.
            var corner = new Vector2(index % columns * cell.X, Screen.Size.Y - (index / columns + 1) * cell.Y);
            var place = Matrix3x2.CreateTranslation(corner);
            var room = new Rect(new Vector2(0, LabelHeight), cell).Grown(-Padding);
            var fit = room.Size / sprite.Size;
            // One scale for both axes keeps the sprite's proportions.
            var scale = MathF.Min(MathF.Min(fit.X, fit.Y), 2 * Sprite.SvgUnits);
            list.Stretched(sprite, Rect.Around(room.Center, sprite.Size * scale), place, Color.White);

            var caption = new Rect(Vector2.Zero, new Vector2(cell.X, LabelHeight));
            _label.Set(sprite.AssetName, new TextStyle(13, ShrinkToFit: true), caption);
            list.Text(_label, place, Color.White);
        }
    }
}
