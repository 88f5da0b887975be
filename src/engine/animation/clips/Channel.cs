namespace Engine.Animation;

/// <summary>One value of one live object that clips write, with the value it has at rest.</summary>
internal sealed class Channel
{
    private readonly Action<Vector4> _write;
    private readonly List<object?> _choices;
    private bool _wasDriven;

    public Channel(Type type, object? rest, Action<Vector4> write, List<object?> choices)
    {
        (Type, _write, _choices) = (type, write, choices);
        Value = Rest = Encode(rest);
    }

    public Type Type { get; }

    /// <summary>Numbers, points and colours blend; anything else switches.</summary>
    public bool Blends => Type == typeof(float) || Type == typeof(Vector2) || Type == typeof(Color);

    public Vector4 Rest { get; }

    /// <summary>What the layers below the one being mixed have made of it.</summary>
    public Vector4 Below { get; set; }

    public Vector4 Value { get; set; }

    public bool IsDriven { get; set; }

    public Vector4 Encode(object? value)
    {
        switch (value)
        {
            case float number when Blends: return new Vector4(number, 0, 0, 0);
            case Vector2 point when Blends: return new Vector4(point, 0, 0);
            case Color color when Blends: return color.ToNumbers();
        }

        if (!_choices.Contains(value))
            _choices.Add(value);
        return new Vector4(_choices.IndexOf(value), 0, 0, 0);
    }

    /// <summary>
    /// Writes the mixed value. One that no clip drives goes back to rest once, and is then left to others.
    /// </summary>
    public void Commit()
    {
        if (IsDriven || _wasDriven)
            _write(Value);
        (_wasDriven, IsDriven, Value) = (IsDriven, false, Rest);
    }
}
