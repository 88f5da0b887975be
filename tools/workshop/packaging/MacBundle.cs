using Desktop;

namespace Workshop;

/// <summary>
/// The macOS application bundle: the program and its libraries in Contents/MacOS, the content and the icon in
/// Contents/Resources, Info.plist, which tells the system what the bundle is, and the seal over them all.
/// </summary>
internal static class MacBundle
{
    /// <summary>
    /// The oldest macOS that the makers of the .NET runtime inside support, 14.0. Its programs ask for less, but on an
    /// older system nobody answers for it, so such a Mac is better told plainly that the app needs a newer one.
    /// </summary>
    private const uint OldestSupportedSystem = 14 << 16;

    public static void Lay(string published, string icons, string bundle, string processor)
    {
        var contents = Path.Combine(bundle, "Contents");
        var programs = Path.Combine(contents, "MacOS");
        var resources = Path.Combine(contents, "Resources");
        Packing.CopyFolder(published, programs, leaveOut: file => file.StartsWith("content" + Path.DirectorySeparatorChar));
        Packing.CopyFolder(Path.Combine(published, "content"), Path.Combine(resources, "content"));
        File.Copy(Path.Combine(icons, "BoardedUp.icns"), Path.Combine(resources, "BoardedUp.icns"));

        var processorType = processor == "arm64" ? MachO.Arm64 : MachO.Intel64;
        var oldestSystem = OldestSystem(programs, processorType);
        File.WriteAllText(Path.Combine(contents, "Info.plist"), File.ReadAllText(Packing.Source("macos", "Info.plist"))
            .Replace("{Version}", Installation.Version, StringComparison.Ordinal)
            .Replace("{MinimumSystemVersion}", MachO.Name(oldestSystem), StringComparison.Ordinal));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
        BundleSeal.Seal(bundle, processorType);
    }

    /// <summary>
    /// The newest of the systems that the bundle's programs and libraries each ask for at least, and never older than
    /// the oldest that the runtime is supported on.
    /// </summary>
    private static uint OldestSystem(string programs, uint processor)
    {
        var asked = Directory.EnumerateFiles(programs)
            .Select(file => MachO.MinimumSystem(File.ReadAllBytes(file), Path.GetFileName(file), processor))
            .OfType<uint>()
            .ToArray();
        return asked.Length > 0
            ? Math.Max(asked.Max(), OldestSupportedSystem)
            : throw new IOException($"'{programs}' holds no program for this processor, so it cannot be a Mac build.");
    }
}
