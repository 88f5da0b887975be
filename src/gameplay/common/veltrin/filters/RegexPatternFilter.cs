using System.Text.RegularExpressions;

namespace Veltrin.Utilities;

/// <summary>Matches strings in which a regular expression finds something.</summary>
public sealed class RegexPatternFilter(string pattern) : IFilter<string>
{
    private readonly Regex _regex = new(pattern);

    public bool IsMatch(string element) => _regex.IsMatch(element);
}
