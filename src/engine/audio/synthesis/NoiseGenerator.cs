namespace Engine.Audio;

/// <summary>Noise that is the same on every run, so that a recipe always gives the same samples.</summary>
internal struct NoiseGenerator(int seed)
{
    private uint _state = ((uint)seed + 1) * 0x9E3779B9 | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
