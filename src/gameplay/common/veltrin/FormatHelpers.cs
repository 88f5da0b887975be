/*
 * Builds tables of bounds, each paired with a function that writes it, and labels a number by its
 * place among them. The preset methods choose a table and an Args value, and all lead to the
 * GetRange overload that takes Args. There the number of bounds below the value selects the
 * label's form, and Args decides how each end is written.
 */
namespace Veltrin.Utilities;

/// <summary>Turns numbers into labels.</summary>
public static class FormatHelpers
{
    /// <summary>Labels the range into which a number falls: "0-300", "301-400", "50001+".</summary>
    public static class Range
    {
        /// <summary>Which of two neighbouring ranges gives up the bound they share.</summary>
        public enum FormatType
        {
            None,
            ModifyLowBound,
            ModifyHighBound,
        }

        public static IReadOnlyList<Element> DefaultLifetimeRanges { get; } =
            GenerateTimeRanges(0, 5, 10, 20, 40, 60, 120, 240, 360, 600, 900);

        public static IReadOnlyList<Element> DefaultMaxStreakRanges { get; } =
            GenerateRanges(Plain, 0, 5, 10, 15, 20, 30, 50, 99);

        public static IReadOnlyList<Element> DefaultEndlessRatingRanges { get; } =
            GenerateRanges(Plain, 0, 300, 400, 1000, 5000, 10000, 30000, 50000);

        public static Element[] GenerateRanges(Func<float, string> getName, params float[] bounds) =>
            [.. bounds.Select(bound => new Element(bound, getName))];

        public static Element[] GenerateTimeRanges(params float[] bounds) => GenerateRanges(GetStringedTime, bounds);

        public static string GetScoreRange(float score) =>
            GetRange(score, FormatType.ModifyLowBound, DefaultEndlessRatingRanges);

        /// <summary>
        /// Gives zero a label of its own: 0 stages is "0", 3 is "1-5" and 100 is "100+".
        /// </summary>
        public static string GetMaxStreakRange(int stages) =>
            GetRange(stages, new Args(FormatType.ModifyLowBound, 1, SeparateFirstValue: true), DefaultMaxStreakRanges);

        public static string GetLifetimeRange_DefaultSelection(float seconds) =>
            GetRange(seconds, FormatType.None, DefaultLifetimeRanges);

        public static string GetRange(float value, FormatType formatType, IReadOnlyList<Element> table) =>
            GetRange(value, new Args(formatType, 1, SeparateFirstValue: false), table);

        public static string GetRange(float value, Args args, IReadOnlyList<Element> table)
        {
            // Counts the bounds strictly below the value, so a value equal to a bound belongs to
            // the range that ends there. The table must be ascending, because counting stops at
            // the first bound that is not below, and it must not be empty, because table[^1] is
            // read next.
            var found = table.TakeWhile(element => element.Bound < value).Count();
            if (found == table.Count)
                return $"{args.LowerName(table[^1])}+";

            if (found == 0 && (args.SeparateFirstValue || table.Count == 1))
                return args.UpperName(table[0]);

            // The first range keeps its low bound unraised: a score of 300 finds one bound below
            // it and gives "0-300", while 350 finds two and gives "301-400".
            return found <= 1 && !args.SeparateFirstValue
                ? $"{args.UpperName(table[0])}-{args.UpperName(table[1])}"
                : $"{args.LowerName(table[found - 1])}-{args.UpperName(table[found])}";
        }

        /// <summary>
        /// The cast drops fractions, so 59.9 gives "59s"; 90 gives "1m30s", 120 gives "2m" and 0
        /// gives "0s".
        /// </summary>
        public static string GetStringedTime(float seconds) => Math.DivRem((int)seconds, 60) switch
        {
            (0, var rest) => $"{rest}s",
            (var minutes, 0) => $"{minutes}m",
            var (minutes, rest) => $"{minutes}m{rest}s",
        };

        private static string Plain(float number) => number.ToString();

        /// <summary>The upper bound of a range, and how bounds are written.</summary>
        public readonly record struct Element(float Bound, Func<float, string> GetName);

        /// <summary>How the two ends of a range are labelled.</summary>
        public readonly record struct Args(FormatType FormatType, float ModifyStep, bool SeparateFirstValue)
        {
            internal string LowerName(Element element) =>
                element.GetName(element.Bound + (FormatType == FormatType.ModifyLowBound ? ModifyStep : 0));

            internal string UpperName(Element element) =>
                element.GetName(element.Bound - (FormatType == FormatType.ModifyHighBound ? ModifyStep : 0));
        }
    }
}
