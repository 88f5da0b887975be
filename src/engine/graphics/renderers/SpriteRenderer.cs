using Engine.Content;

namespace Engine.Graphics;

/// <summary>How a sprite covers its size.</summary>
public enum SpriteMode
{
    /// <summary>Drawn whole: at its own size, or stretched when a size is given.</summary>
    Simple,

    /// <summary>The middle stretches and the borders keep their thickness.</summary>
    Sliced,

    Tiled,
}

/// <summary>Draws a sprite with its pivot at the object.</summary>
public sealed class SpriteRenderer : ColoredRenderer
{
    [Authored] private Sprite? _sprite;
    [Authored] private SpriteMode _mode;
    [Authored] private Vector2 _size;
    [Authored] private Vector2 _offset;
    [Authored] private float _angle;
    [Authored] private bool _flipX;
    [Authored] private bool _flipY;

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }
    public SpriteMode Mode { get => _mode; set => _mode = value; }

    /// <summary>The size to cover, with the pivot at the same share of it. A side of 0 is the sprite's own.</summary>
    public Vector2 Size { get => _size; set => _size = value; }

    /// <summary>Shifts the picture from the object, which saves a child object that would do nothing else.</summary>
    public Vector2 Offset { get => _offset; set => _offset = value; }

    /// <summary>Turns the picture about its pivot, in degrees.</summary>
    public float Angle { get => _angle; set => _angle = value; }

    public override void Draw(DrawList list)
    {
        if (_sprite is null || Alpha <= 0)
            return;

        var stretch = _size / _sprite.Size;
        stretch = new Vector2(_size.X > 0 ? stretch.X : 1, _size.Y > 0 ? stretch.Y : 1);
        var area = new Rect(_sprite.Bounds.Min * stretch, _sprite.Bounds.Max * stretch);

        var local = new Pose(_offset, _angle, new Vector2(_flipX ? -1 : 1, _flipY ? -1 : 1));
        var pose = local.Matrix * Transform.DrawPose.Matrix;

        if (_mode == SpriteMode.Tiled)
            list.Tiled(_sprite, area, pose, Color);
        else if (_mode == SpriteMode.Sliced)
            list.Sliced(_sprite, area, pose, Color);
        else
            list.Stretched(_sprite, area, pose, Color);
    }
}
