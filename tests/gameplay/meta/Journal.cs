using System.Text.Json.Nodes;
using Services;

namespace Gameplay.Tests;

/// <summary>Reads what an analytics back-end has been sent.</summary>
internal static class Journal
{
    public static string[] Names(EventJournal journal) =>
        [.. File.ReadLines(journal.FilePath).Select(line => (string)JsonNode.Parse(line)!["name"]!)];
}
