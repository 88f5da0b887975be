namespace HumanFeatures;

/// <summary>Whether an effect runs out by itself.</summary>
public enum TimeType
{
    Timed = 0,
    Permanent = 1,
}

/// <summary>A lasting condition of a human, such as burning.</summary>
public interface IHumanEffect : IDisposable, IEquatable<IHumanEffect>
{
    event Action<float>? TimeChanged;

    /// <summary>Raised once, when the effect ends.</summary>
    event Action<IHumanEffect>? Canceled;

    /// <summary>The kind of the effect.</summary>
    string ID { get; }

    string Name { get; }

    TimeType DurationType { get; }

    float Duration { get; }

    float CurrentTime { get; }

    void Apply(Human human);

    void Reset();

    void Cancel();

    /// <summary>Merges another effect of the same kind into this one.</summary>
    void Combine<T>(T other)
        where T : IHumanEffect;
}
