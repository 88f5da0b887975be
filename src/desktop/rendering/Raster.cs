namespace Desktop.Rendering;

/// <summary>A picture in memory: premultiplied RGBA pixels, rows from the top.</summary>
public sealed class Raster(int width, int height)
{
    private const uint EvenChannels = 0x00FF00FF;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    public bool IsBlank => Array.TrueForAll(Pixels, pixel => pixel >> 24 == 0);

    /// <summary>True for a shape cut out of a clear ground, false for a picture that fills its frame.</summary>
    public bool HasClearCorners =>
        (this[0, 0] | this[Width - 1, 0] | this[0, Height - 1] | this[Width - 1, Height - 1]) >> 24 < 8;

    public uint this[int x, int y] => Pixels[y * Width + x];

    /// <summary>The pixels with each colour divided by its alpha, as icon files and window systems take them.</summary>
    public uint[] Unpremultiplied() => Array.ConvertAll(Pixels, Unpremultiply);

    /// <summary>Lays the picture on a larger one, whose margin is clear or repeats the picture's edge.</summary>
    public Raster Framed(int width, int height, int margin, bool repeatEdge)
    {
        var framed = new Raster(width, height);
        for (var y = 0; y < height; y++)
        {
            var from = Math.Clamp(y - margin, 0, Height - 1);
            if (from != y - margin && !repeatEdge)
                continue;

            var row = framed.Pixels.AsSpan(y * width, width);
            Pixels.AsSpan(from * Width, Width).CopyTo(row[margin..]);
            if (repeatEdge)
            {
                row[..margin].Fill(this[0, from]);
                row[(margin + Width)..].Fill(this[Width - 1, from]);
            }
        }

        return framed;
    }

    /// <summary>The next mip level: each pixel is the mean of four.</summary>
    public Raster Halved()
    {
        var half = new Raster(Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                uint a = this[2 * x, 2 * y], b = this[2 * x + 1, 2 * y];
                uint c = this[2 * x, 2 * y + 1], d = this[2 * x + 1, 2 * y + 1];
                half.Pixels[y * half.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return half;
    }

    private static uint Unpremultiply(uint pixel)
    {
        var alpha = pixel >> 24;
        if (alpha is 0 or 255)
            return alpha == 0 ? 0 : pixel;

        uint Channel(int shift) => Math.Min(255, ((pixel >> shift & 0xFF) * 255 + alpha / 2) / alpha) << shift;
        return alpha << 24 | Channel(16) | Channel(8) | Channel(0);
    }

    // Averages two channels at once; the empty byte above each takes the carry.
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + 0x00020002) >> 2
        & EvenChannels;
}
