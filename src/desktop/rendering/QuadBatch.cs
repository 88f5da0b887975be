/*
 * Gathers quads in list order, so that later ones still paint over earlier ones, and sends them in
 * runs of equal state. Draw fills the shared vertex array and calls Flush when the state changes,
 * the array is full or the list ends. Flush lets the caller's callback set up the device, then
 * draws and empties the array, so nothing is carried from one list to the next.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Desktop.Rendering;

/// <summary>What a run of quads must share to go to the device in one call.</summary>
internal readonly record struct BatchState(Texture2D Page, MaskMode Mask, Rectangle Clip);

/// <summary>Turns a draw list into vertices, and sends them in as few calls as their states allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device, Atlas atlas)
{
    /// <summary>
    /// In quads: 4 * 8192 corners make 32767 the highest index, the most that a short can hold.
    /// </summary>
    private const int Capacity = 8192;

    /// <summary>
    /// Two triangles for each quad, ABC and ACD; quad 1 gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(i => new[] { 0, 1, 2, 0, 2, 3 }.Select(c => (short)(4 * i + c)))];

    private readonly DeviceVertex[] _vertices = new DeviceVertex[4 * Capacity];
    private int _count;

    public int DrawCalls { get; set; }

    /// <param name="apply">Sets the device up for a run of quads.</param>
    public void Draw(DrawList list, Vector2 screenSize, Action<BatchState> apply)
    {
        atlas.Admit(list);
        BatchState current = default;
        foreach (ref readonly var quad in list.Quads)
        {
            var region = atlas[quad.Sprite];
            var state = new BatchState(region.Page, quad.Paint.Mask, ToDevice(quad.Clip, screenSize.Y));
            // The waiting vertices belong to the previous state, so that is the one flushed. Quads
            // add four vertices at a time, so the count meets the array's length exactly.
            if (state != current || _count == _vertices.Length)
                Flush(current, apply);
            current = state;

            // The fringe carries a cut-out's edge into its clear margin, where the sampler smooths it.
            var fringe = quad.IsWhole ? region.Fringe : Vector2.Zero;
            // Measured along the quad's own sides, so it holds for turned quads too: a fringe of
            // 0.02 on a side of 100 moves each end out by 2, and the texture coordinates widen by
            // the same share, which keeps the picture's scale.
            var across = (quad.B.Position - quad.A.Position) * fringe.X;
            var up = (quad.D.Position - quad.A.Position) * fringe.Y;
            Add(quad.A, quad.Paint, -1, -1);
            Add(quad.B, quad.Paint, 1, -1);
            Add(quad.C, quad.Paint, 1, 1);
            Add(quad.D, quad.Paint, -1, 1);

            void Add(in Vertex vertex, Paint paint, float x, float y)
            {
                var position = vertex.Position + across * x + up * y;
                _vertices[_count++] = new DeviceVertex(
                    position,
                    vertex.Color.Premultiplied(paint.Additive),
                    region.BottomLeft + (vertex.Uv + fringe * new Vector2(x, y)) * region.Size,
                    paint.Lit ? LightMap.UvOf(position / screenSize) : LightMap.FullLight);
            }
        }

        Flush(current, apply);
    }

    /// <summary>
    /// Flips the clip to rows counted from the top: on a height of 720, y from 20 to 220 becomes
    /// top 500, height 200. Edges are rounded rather than sizes, so clips that share an edge still
    /// meet.
    /// </summary>
    private static Rectangle ToDevice(Engine.Rect clip, float screenHeight)
    {
        int left = (int)MathF.Round(clip.Min.X), top = (int)MathF.Round(screenHeight - clip.Max.Y);
        return new Rectangle(
            left, top, (int)MathF.Round(clip.Max.X) - left, (int)MathF.Round(screenHeight - clip.Min.Y) - top);
    }

    private void Flush(BatchState state, Action<BatchState> apply)
    {
        // Also keeps the default state that Draw starts with, which has no page, from reaching the
        // callback.
        if (_count == 0)
            return;

        apply(state);
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, _vertices, 0, _count, Indices, 0, _count / 2, DeviceVertex.Declaration);
        DrawCalls++;
        _count = 0;
    }

    /// <summary>
    /// The declaration's byte offsets follow this field order, so the two must change together.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct DeviceVertex(Vector2 Position, uint Color, Vector2 AtlasUv, Vector2 LightUv)
    {
        public static readonly VertexDeclaration Declaration = new(
            new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
            new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
            new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
            new VertexElement(20, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 1));
    }
}
