namespace Services;

/// <summary>How a stand-in can be told to misbehave.</summary>
public enum Fault
{
    None,

    /// <summary>Reports an error, as without a connection.</summary>
    Fail,

    /// <summary>Says nothing for as long as the fault lasts.</summary>
    Stall,

    /// <summary>Works, but turns each request down.</summary>
    Refuse,

    /// <summary>Throws from what can be awaited, and fails elsewhere.</summary>
    Crash,
}

/// <summary>An offline imitation of a service. Nothing leaves the machine and no money moves.</summary>
public abstract class StandIn : Component
{
    public Fault Fault { get; set; }

    protected bool IsFailing => Fault is Fault.Fail or Fault.Crash;

    /// <summary>The wait for an answer: a frame at least, so that no caller relies on having it at once.</summary>
    protected async Task RoundTrip()
    {
        do
            await Wait.NextFrame();
        while (Fault == Fault.Stall);
    }

    protected void ThrowIfCrashed()
    {
        if (Fault == Fault.Crash)
            throw new ServiceException($"{GetType().Name} stopped working");
    }
}
