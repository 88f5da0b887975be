using System.Security.Cryptography;
using System.Xml.Linq;

namespace Workshop;

/// <summary>
/// Seals a laid-out bundle ad hoc, as a whole: every library slice for the bundle's processor signed, the files
/// sealed in CodeResources, and the executable signed last, under the bundle's identifier, binding Info.plist and
/// the seal. A quarantined download whose seal is missing is called damaged, with no way to open it; one sealed ad
/// hoc is one that the system cannot verify, which the player may still let through.
/// </summary>
internal static class BundleSeal
{
    public static void Seal(string bundle, uint processor)
    {
        var contents = Path.Combine(bundle, "Contents");
        var infoPlist = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        var info = XDocument.Load(new MemoryStream(infoPlist));
        var executable = InfoValue(info, "CFBundleExecutable");

        foreach (var file in Directory.EnumerateFiles(Path.Combine(contents, "MacOS")).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (name != executable)
                Sign(file, processor, new SignatureBinds(name), keepSigned: true);
        }

        var seal = CodeResources.Write(contents, executable);
        Sign(Path.Combine(contents, "MacOS", executable), processor,
            new SignatureBinds(InfoValue(info, "CFBundleIdentifier"), SHA256.HashData(infoPlist), SHA256.HashData(seal)),
            keepSigned: false);
    }

    /// <param name="keepSigned">
    /// Whether a slice that carries a signature keeps it: a library's, from its vendor or from the linker, serves as it
    /// is, where the executable's has to be made again to bind the bundle.
    /// </param>
    private static void Sign(string path, uint processor, SignatureBinds binds, bool keepSigned)
    {
        var file = File.ReadAllBytes(path);
        var name = Path.GetFileName(path);
        byte[]? signed = null;
        if (FatFile.Is(file))
        {
            // The other processors' slices are left as they came.
            var slices = FatFile.Split(file, name).ToArray();
            var mine = Array.FindIndex(slices, slice => slice.Processor == processor);
            if (mine >= 0 && NeedsSignature(slices[mine].Bytes, name, keepSigned))
            {
                slices[mine] = slices[mine] with { Bytes = MachOSigner.Sign(slices[mine].Bytes, binds, name) };
                signed = FatFile.Join(slices);
            }
        }
        else if (MachOLayout.IsThin(file))
        {
            if (MachOLayout.Read(file, name).Processor == processor && NeedsSignature(file, name, keepSigned))
                signed = MachOSigner.Sign(file, binds, name);
        }
        else
        {
            throw new IOException($"'{name}' is no program or library, and a bundle's Contents/MacOS holds code only.");
        }

        // Writing over the file keeps its mode, so the executable may still be run.
        if (signed is not null)
            File.WriteAllBytes(path, signed);
        else if (!keepSigned)
            throw new IOException($"'{name}' holds no code for the bundle's processor.");
    }

    private static bool NeedsSignature(byte[] slice, string name, bool keepSigned) =>
        !keepSigned || MachOLayout.Read(slice, name).CodeSignature < 0;

    private static string InfoValue(XDocument info, string key) =>
        info.Descendants("key").FirstOrDefault(element => element.Value == key)?.ElementsAfterSelf().First().Value
        ?? throw new IOException($"Info.plist names no {key}.");
}
