/*
 * Registers an "icons" command whose action paints one IconArt at many sizes, has Png, IcoFile and
 * IcnsFile encode the pictures, and passes each result to Save, which writes the file and reports
 * it on the console.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Paints the game's icon into the files that Windows, macOS and Linux show for a program.</summary>
internal sealed class IconsCommand : Command
{
    private const string FileName = "BoardedUp";
    /// <summary>
    /// Above IconArt.LargestSmall, so the PNG comes from the full drawing.
    /// </summary>
    private const int LinuxSize = 512;

    public IconsCommand() : base("icons", "Paints the game's icon for Windows, macOS and Linux.")
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        Options.Add(folder);
        SetAction(parsed =>
        {
            // Makes the folder if it is missing; the full path keeps the printed paths independent
            // of the working directory.
            var directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            var art = IconArt.FromContent();
            Save(directory, "png", Png.Encode(art.Paint(LinuxSize)), $"{LinuxSize}");
            Save(directory, "ico", IcoFile.Write(art.Paint), string.Join(' ', IcoFile.Sizes));
            Save(directory, "icns", IcnsFile.Write(art.Paint), string.Join(' ', IcnsFile.Types.Select(Describe)));
        });
    }

    private static void Save(string directory, string kind, byte[] bytes, string sizes)
    {
        var path = Path.Combine(directory, $"{FileName}.{kind}");
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{kind}: {path}");
        Console.WriteLine($"{kind}-bytes: {bytes.Length}");
        Console.WriteLine($"{kind}-sizes: {sizes}");
    }

    /// <summary>
    /// The type is needed beside the size because sizes repeat: icp5=32 and ic11=32.
    /// </summary>
    private static string Describe((string Type, int Size) entry) => $"{entry.Type}={entry.Size}";
}
