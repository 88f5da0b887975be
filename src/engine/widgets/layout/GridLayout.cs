/*
 * Works out a column count from the width, and from it both the size of the grid and the centre of
 * each cell. Measure and Place share Columns, so the same width gives the same grid in both.
 * Positions count from the middle of the room with y up, so rows go down by negative steps.
 */
using Engine.Content;

namespace Engine.Widgets;

/// <summary>Lays children out in equal cells, row by row, with as many columns as fit unless a number is set.</summary>
public sealed class GridLayout : Layout
{
    [Authored] private Vector2 _cell = new(96);
    [Authored] private int _columns;

    private Vector2 Pitch => _cell + new Vector2(Spacing);

    private protected override Vector2 Measure(List<Widget> items, float width)
    {
        var columns = Columns(items.Count, width);
        // Rounds up, so 7 items in 3 columns take 3 rows; no items take none.
        var rows = (items.Count + columns - 1) / columns;
        return Vector2.Max((new Vector2(columns, rows) * Pitch) - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(List<Widget> items, Vector2 room)
    {
        var columns = Columns(items.Count, room.X);
        var used = Measure(items, room.X);
        // The first term moves the whole block towards its anchor, the second goes from the
        // block's middle to its top left cell. With 96 wide cells, no spacing and 3 columns in a
        // room of 288, x starts at -96.
        var first = ((Alignment * (room - used)) + (new Vector2(-1, 1) * (used - _cell))) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            items[i].Place(first + (new Vector2(column, -row) * Pitch), _cell);
        }
    }

    private int Columns(int count, float width)
    {
        // The last column needs no gap after it, so one Spacing is added to the width; the 0.01
        // absorbs rounding. Without a limit on width, the items form one row.
        var fitting = float.IsFinite(width) ? (int)((width + Spacing + 0.01f) / Pitch.X) : count;
        return _columns > 0 ? _columns : Math.Max(fitting, 1);
    }
}
