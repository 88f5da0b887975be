namespace Data;

/// <summary>A record with a file of its own, which is written only after a change.</summary>
public abstract class SavedRecord
{
    public bool IsDirty { get; set; }

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        IsDirty = true;
    }
}
