namespace Engine.Content;

/// <summary>Finds what an author probably meant.</summary>
public static class Spelling
{
    /// <summary>The end of an error message that names the nearest valid name; empty when there is none.</summary>
    public static string Hint(string written, IEnumerable<string> valid) =>
        valid.MinBy(name => EditDistance(written, name)) is { } nearest ? $"; did you mean '{nearest}'?" : "";

    private static int EditDistance(string a, string b)
    {
        var costs = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 0; i < a.Length; i++)
        {
            var diagonal = costs[0]++;
            for (var j = 0; j < b.Length; j++)
            {
                var replace = diagonal + (char.ToLowerInvariant(a[i]) == char.ToLowerInvariant(b[j]) ? 0 : 1);
                diagonal = costs[j + 1];
                costs[j + 1] = Math.Min(replace, Math.Min(costs[j], costs[j + 1]) + 1);
            }
        }

        return costs[^1];
    }
}
