namespace Engine.Content;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => Line > 0 ? $"content/{File}:{Line}" : $"content/{File}";
}

/// <summary>A mistake in the content, told so that its author can find and mend it.</summary>
public sealed record ContentProblem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>Content could not be used. It lists every mistake that was found, one on each line.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(Place place, string message) : this([new ContentProblem(place, message)]) { }

    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}

/// <summary>Takes a validation hook's complaints and adds the place where the thing was written.</summary>
public sealed class ContentReport
{
    private readonly Place _place;

    internal ContentReport(ContentLibrary library, Place place) => (Library, _place) = (library, place);

    public ContentLibrary Library { get; }

    public void Error(string message) => Library.Report(new ContentProblem(_place, message));

    public void Require(bool condition, string message)
    {
        if (!condition)
            Error(message);
    }
}
