using System.CommandLine;

namespace Workshop;

/// <summary>An option of two numbers, such as a point <c>3,-1.5</c> or a size <c>1280x720</c>.</summary>
internal sealed class PairOption : Option<Vector2?>
{
    public PairOption(string name, char separator, string description) : base(name)
    {
        Description = description;
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split(separator) is [var first, var second]
                && float.TryParse(first, out var x) && float.TryParse(second, out var y))
                return new Vector2(x, y);

            result.AddError($"{name} takes two numbers with '{separator}' between them.");
            return null;
        };
    }
}
