namespace Engine.Widgets;

/// <summary>Puts children one after another. Those without a size along the line share what is left.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>The direction from one child to the next.</summary>
    private protected abstract Vector2 Step { get; }

    private Vector2 Along => Vector2.Abs(Step);

    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<Widget> items, float width)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        var thickness = 0f;
        foreach (var item in items)
        {
            var size = item.Wanted(width) + (2 * item.Margin);
            length += Vector2.Dot(size, Along);
            thickness = Math.Max(thickness, Vector2.Dot(size, Across));
        }

        return (Along * length) + (Across * thickness);
    }

    private protected override void Place(List<Widget> items, Vector2 room)
    {
        var length = Vector2.Dot(room, Along);
        var spare = length - Vector2.Dot(Measure(items, room.X), Along);
        var sharing = 0;
        foreach (var item in items)
            sharing += Vector2.Dot(item.Wanted(room.X), Along) > 0 ? 0 : 1;

        var share = sharing > 0 ? Math.Max(spare, 0) / sharing : 0;
        var cursor = (((spare - (share * sharing)) * (1 + Vector2.Dot(Alignment, Step))) - length) / 2;
        foreach (var item in items)
        {
            var wanted = Vector2.Dot(item.Wanted(room.X), Along);
            var cell = (wanted > 0 ? wanted : share) + (2 * Vector2.Dot(item.Margin, Along));
            item.Place(Step * (cursor + (cell / 2)), (Along * cell) + (Across * room));
            cursor += cell + Spacing;
        }
    }
}

/// <summary>Lays children out from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Step => Vector2.UnitX;
}

/// <summary>Lays children out from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Step => -Vector2.UnitY;
}
