namespace Common;

/// <summary>The tags and layers that the code looks for.</summary>
public static class Constants
{
    /// <summary>Tags of scene objects.</summary>
    public static class Tags
    {
        public const string Ground = "Ground";
        public const string ItemHighlighter = "ItemHighlighter";
        public const string ContainersSpecial = "ContainersSpecial";
    }

    /// <summary>Physics layers.</summary>
    public static class Layers
    {
        /// <summary>Floors, walls and ceilings.</summary>
        public static int Ground => Engine.Layers.IndexOf(nameof(Ground));

        /// <summary>Corpses and debris, which touch nothing but the ground.</summary>
        public static int Crashed => Engine.Layers.IndexOf(nameof(Crashed));
    }
}
