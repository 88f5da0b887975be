using Engine.Content;
using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>A window in a screen onto what a second camera sees.</summary>
public sealed class CameraView() : Graphic(Color.White, blocksPointer: false)
{
    [Authored] private Camera? _camera;

    public Camera? Camera
    {
        get => _camera;
        set => _camera = value;
    }

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 pose, Color color)
    {
        if (_camera is { IsLive: true })
            list.View(_camera, area, pose, color);
    }
}
