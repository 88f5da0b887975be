/*
 * Divides by 1000 per suffix, at most four times, so 2500000 gives 2.5M, while negative numbers
 * stay unscaled.
 */
namespace Common;

/// <summary>Writes large numbers short: 1500 is 1.5K.</summary>
public static class NumsFormat
{
    private static readonly string[] _numsShors = ["", "K", "M", "B", "T"];

    public static string Format(float num)
    {
        var suffix = 0;
        for (; suffix + 1 < _numsShors.Length && num >= 1000; suffix++)
            num /= 1000;
        return $"{num:G7}{_numsShors[suffix]}";
    }
}
