using System.Reflection;
using Desktop.Rendering;
using Engine;
using Engine.Content;

namespace Desktop;

/// <summary>What this copy of the game consists of, and where it keeps things on this machine.</summary>
public static class Installation
{
    public const string Title = "Boarded Up";

    public const bool IsDevelopmentBuild =
#if DEBUG
        true;
#else
        false;
#endif

    public static string Version { get; } = typeof(Installation).Assembly.GetName().Version!.ToString(3);

    /// <summary>The content of a published game, or the repository's when run from a build folder.</summary>
    public static string ContentFolder => field ??= FindContentFolder(AppContext.BaseDirectory);

    public static ContentFiles Content => field ??= new ContentFiles(ContentFolder);

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BoardedUp");

    /// <summary>Where the running game keeps something that it can make again.</summary>
    public static string CacheFolder(string kind) => Cache.Folder(Application.DataFolder, kind);

    public static RuntimeOptions Options(string dataFolder, int seed) => new()
    {
        Content = Content,
        Assemblies = [Assembly.Load("Services"), Assembly.Load("Gameplay")],
        DataFolder = dataFolder,
        UtcClock = () => DateTime.UtcNow,
        Seed = seed,
        Version = Version,
        IsDevelopmentBuild = IsDevelopmentBuild,
        Outlines = SystemFonts.Shared,
    };

    /// <summary>
    /// Looks beside the game and in the folders above it. A macOS bundle keeps the game's files in Contents/MacOS
    /// and what it reads in Contents/Resources.
    /// </summary>
    private static string FindContentFolder(string gameFolder)
    {
        for (var folder = new DirectoryInfo(gameFolder); folder is not null; folder = folder.Parent)
        {
            foreach (var content in (string[])[Path.Combine(folder.FullName, "content"),
                         Path.Combine(folder.FullName, "Resources", "content")])
            {
                if (File.Exists(Path.Combine(content, "configs", "project.yaml")))
                    return content;
            }
        }

        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }
}
