namespace Engine.Widgets;

/// <summary>Cuts its object's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component;
