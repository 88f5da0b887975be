namespace Engine.Animation;

/// <summary>A shake's path: jolts to and fro around zero, where it starts and ends.</summary>
internal sealed class Shake
{
    private readonly Vector2[] _points;

    /// <param name="rate">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from straight back.</param>
    public Shake(float seconds, float strength, int rate, float randomness, bool fadeOut, bool alongX = false)
    {
        var jolts = Math.Max(2, (int)(rate * seconds));
        _points = new Vector2[jolts + 1];
        var heading = alongX ? 0 : Chance.Cosmetic.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            var reach = fadeOut ? strength * (1 - (i - 1f) / jolts) : strength;
            var stray = Chance.Cosmetic.Range(-randomness, randomness);
            _points[i] = Vector2.FromAngle(heading + stray) * reach;
            heading += alongX ? 180 : 180 + stray;
        }
    }

    public Vector2 Evaluate(float progress)
    {
        var place = progress * (_points.Length - 1);
        var index = Math.Min((int)place, _points.Length - 2);
        return Vector2.Lerp(_points[index], _points[index + 1], Ease.SineInOut.Evaluate(place - index));
    }
}
