namespace Enemies;

/// <summary>One wave of one type of monster.</summary>
public sealed class SpawnData
{
    public const int WAVE_COUNT = 3;
    public const float WAVE_TIME = 40;

    public SpawnData() { }

    /// <summary>Plans a wave for a level that the player built.</summary>
    public SpawnData(int count, int waveIndex)
    {
        Count = count;
        Interval = Chance.Range(1, 4);
        Delay = waveIndex * WAVE_TIME;
    }

    /// <summary>Seconds from the start of the wave until its spawn point opens.</summary>
    [Authored] public float Delay { get; private set; }

    [Authored] public int Count { get; private set; } = 1;

    /// <summary>Seconds from one monster to the next.</summary>
    [Authored] public float Interval { get; private set; } = 1;

    private static ReadOnlySpan<float> WaveCountCoeff => [0.3f, 0.4f, 0.3f];

    /// <summary>The share of a type's total that a generated wave gets.</summary>
    public static float GetWaveCountCoeff(int waveIndex) => WaveCountCoeff[waveIndex];
}
