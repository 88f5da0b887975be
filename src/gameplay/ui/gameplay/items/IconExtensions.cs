namespace UI;

/// <summary>Gets icons from the things that have them onto images.</summary>
internal static class IconExtensions
{
    public static IShowable GetShowable(this IHumanPickableItem item) =>
        item.ComponentProvider.GetComponent<IShowable>()
        ?? throw new InvalidOperationException($"{item} has no icon to show.");

    public static async void ShowIconOf(this Image image, IShowable showable) =>
        image.Sprite = await showable.GetIcon();
}
