namespace Desktop.Rendering;

/// <summary>Packs boxes into a grid one at a time, each as near to the first row as it can lie.</summary>
public sealed class Skyline(int columns, int rows)
{
    private readonly int[] _filled = new int[columns];

    public bool TryPlace(int width, int height, out int column, out int row)
    {
        (column, row) = (0, int.MaxValue);
        for (var x = 0; x + width <= _filled.Length; x++)
        {
            // Only the foot of a step can be better than the place to its left.
            if (x > 0 && _filled[x] >= _filled[x - 1])
                continue;

            var top = 0;
            foreach (var filled in _filled.AsSpan(x, width))
                top = Math.Max(top, filled);
            if (top < row)
                (column, row) = (x, top);
        }

        if (row > rows - height)
            return false;

        _filled.AsSpan(column, width).Fill(row + height);
        return true;
    }
}
