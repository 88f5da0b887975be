using System.Security.Cryptography;

namespace Workshop;

/// <summary>
/// The seal of a bundle's files, Contents/_CodeSignature/CodeResources: the SHA-1 and SHA-256 of every file that the
/// rules seal, and the rules themselves, so that a verifier can tell a changed, added or missing file. The main
/// executable is left out, for its own signature binds this file in turn.
/// </summary>
internal static class CodeResources
{
    public const string Folder = "_CodeSignature";
    public const string Name = "CodeResources";

    /// <returns>The seal's bytes, as written.</returns>
    /// <remarks>
    /// A library beside the executable is sealed by its bytes, which a verifier checks as it checks any file; its
    /// own signature is what the loader checks when it maps it.
    /// </remarks>
    public static byte[] Write(string contents, string executable)
    {
        var files = new Dictionary<string, object>();
        var files2 = new Dictionary<string, object>();
        var leftOut = new[] { $"{Folder}/{Name}", $"MacOS/{executable}" };
        foreach (var path in Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(contents, path).Replace(Path.DirectorySeparatorChar, '/');
            if (leftOut.Contains(relative))
                continue;

            var bytes = File.ReadAllBytes(path);
#pragma warning disable CA5350 // The seal's format keeps a SHA-1 beside each SHA-256, for verifiers that read only it.
            var (sha1, sha256) = (SHA1.HashData(bytes), SHA256.HashData(bytes));
#pragma warning restore CA5350
            if (ResourceRules.For(ResourceRules.First, relative) is { Omit: false } first)
            {
                files[relative] = first.Optional
                    ? new Dictionary<string, object> { ["hash"] = sha1, ["optional"] = true }
                    : sha1;
            }

            if (ResourceRules.For(ResourceRules.Second, relative) is { Omit: false } second)
            {
                var entry = new Dictionary<string, object> { ["hash"] = sha1, ["hash2"] = sha256 };
                if (second.Optional)
                    entry["optional"] = true;
                files2[relative] = entry;
            }
        }

        var seal = PropertyList.Write(new Dictionary<string, object>
        {
            ["files"] = files,
            ["files2"] = files2,
            ["rules"] = Written(ResourceRules.First),
            ["rules2"] = Written(ResourceRules.Second),
        });
        Directory.CreateDirectory(Path.Combine(contents, Folder));
        File.WriteAllBytes(Path.Combine(contents, Folder, Name), seal);
        return seal;
    }

    private static Dictionary<string, object> Written(IReadOnlyList<ResourceRule> rules) => rules.ToDictionary(
        rule => rule.Pattern,
        object (rule) =>
        {
            if (rule.IsPlain)
                return true;

            var written = new Dictionary<string, object> { ["weight"] = rule.Weight };
            if (rule.Omit)
                written["omit"] = true;
            if (rule.Optional)
                written["optional"] = true;
            if (rule.Nested)
                written["nested"] = true;

            return written;
        });
}
