namespace Engine.Widgets;

/// <summary>Reaches the rectangle of any component's object.</summary>
public static class WidgetExtensions
{
    extension(Component component)
    {
        public Widget Widget => Widget.Of(component.SceneObject);
    }
}
