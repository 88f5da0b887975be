namespace Common.VisualEffects;

/// <summary>Anything presentational that can be played and stopped; what it is, is up to the content.</summary>
public abstract class VisualEffect : Component, IDisposable
{
    public abstract void Play();

    public abstract void Stop();

    public virtual void Dispose() => Stop();
}
