/*
 * Turns the command line into one call of Packing.Pack: the constructor declares the runtime and
 * three required folders, and the action prints the path that comes back.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>Packs a published build into the archive that a player of its system downloads.</summary>
internal sealed class PackageCommand : Command
{
    public PackageCommand() : base("package", "Packs a published build into the archive for its system.")
    {
        // Any text is accepted at this point; Pack maps the part before the first dash to a system
        // and throws an IOException for one it doesn't know.
        var runtime = new Argument<string>("runtime") { Description = "linux-x64, win-x64, osx-arm64 or osx-x64." };
        var published = new Option<string>("--from") { Description = "The published build.", Required = true };
        var icons = new Option<string>("--icons") { Description = "The folder that 'icons' wrote.", Required = true };
        var output = new Option<string>("--out") { Description = "The folder for the archive.", Required = true };
        Arguments.Add(runtime);
        Options.Add(published);
        Options.Add(icons);
        Options.Add(output);
        SetAction(parsed => Console.WriteLine("archive: " + Packing.Pack(
            parsed.GetRequiredValue(runtime),
            parsed.GetRequiredValue(published),
            parsed.GetRequiredValue(icons),
            parsed.GetRequiredValue(output))));
    }
}
