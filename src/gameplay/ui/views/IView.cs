namespace UI;

/// <summary>A screen, popup or panel, as those who show and hide it know it.</summary>
public interface IView
{
    event Action? Shown;

    event Action? Hiden;

    bool IsVisible { get; }

    /// <summary>Its place among its siblings; a higher order is drawn above a lower one.</summary>
    int Order { get; set; }

    void Show();

    void Hide();

    /// <summary>Puts it away under another view, without telling anyone that it was hidden.</summary>
    void Minimize();

    /// <summary>It has become the current view again.</summary>
    void Refresh();

    /// <summary>Another view has opened above it.</summary>
    void OnOverlap();

    void MoveToFront();

    void MoveToBack();

    void SetContainer(Widget container);
}
