using System.Text.RegularExpressions;

namespace Workshop;

/// <summary>
/// How a bundle's seal treats the files whose path, from Contents, matches the pattern: left out, allowed to be
/// missing, or code that is signed in its own right. Of all the rules that match, the heaviest decides.
/// </summary>
internal sealed record ResourceRule(string Pattern, double Weight = 1, bool Omit = false, bool Optional = false,
    bool Nested = false)
{
    public Regex Expression { get; } = new(Pattern, RegexOptions.CultureInvariant);

    /// <summary>A rule that only says "seal it" is written as a plain true.</summary>
    public bool IsPlain => Weight == 1 && !Omit && !Optional && !Nested;
}

/// <summary>
/// The rules that the system's signing tool writes into every bundle's seal: the first set for systems that read
/// only Contents/Resources, the second for those since, which seal everything but Info.plist and PkgInfo.
/// </summary>
internal static class ResourceRules
{
    public static IReadOnlyList<ResourceRule> First { get; } =
    [
        new(@"^Resources/"),
        new(@"^Resources/.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", Weight: 1010),
        new(@"^version.plist$"),
    ];

    public static IReadOnlyList<ResourceRule> Second { get; } =
    [
        new(@".*\.dSYM($|/)", Weight: 11),
        new(@"^(.*/)?\.DS_Store$", Weight: 2000, Omit: true),
        new(@"^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|"
            + @"Library/(Automator|Spotlight|LoginItems))/", Weight: 10, Nested: true),
        new(@"^.*"),
        new(@"^Info\.plist$", Weight: 20, Omit: true),
        new(@"^PkgInfo$", Weight: 20, Omit: true),
        new(@"^Resources/", Weight: 20),
        new(@"^Resources/.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", Weight: 1010),
        new(@"^[^/]+$", Weight: 10, Nested: true),
        new(@"^embedded\.provisionprofile$", Weight: 20),
        new(@"^version\.plist$", Weight: 20),
    ];

    /// <summary>The rule that decides for a path, or null when no rule seals it.</summary>
    public static ResourceRule? For(IReadOnlyList<ResourceRule> rules, string path) => rules
        .Where(rule => rule.Expression.IsMatch(path))
        .MaxBy(rule => rule.Weight);
}
