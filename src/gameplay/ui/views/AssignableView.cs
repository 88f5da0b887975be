namespace UI;

/// <summary>A view that displays one piece of data.</summary>
public abstract class AssignableView<T> : ViewBase
{
    /// <summary>False until the first <see cref="Assign"/> has finished.</summary>
    public bool IsAssigned { get; private set; }

    public T Data { get; private set; } = default!;

    public void Assign(T data)
    {
        Data = data;
        OnAssign(data);
        IsAssigned = true;
    }

    protected virtual void OnAssign(T data)
    {
    }
}
