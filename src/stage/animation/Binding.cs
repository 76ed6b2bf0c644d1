namespace Stage;

/// <summary>One property of one object, while a pose is put together.</summary>
sealed class Binding(Vector3 rest, Action<Vector3> write)
{
    bool wasMoved;

    public Vector3 Rest { get; } = rest;
    public Vector3 Value { get; set; } = rest;

    /// <summary>What the layer being laid on changes of <see cref="Value"/>.</summary>
    public Vector3 Change { get; set; }

    public bool IsMoved { get; set; }

    /// <summary>Writes the value. Once no motion moves it any more, it is put back to rest and then left to the game.</summary>
    public void Apply()
    {
        if (IsMoved || wasMoved)
            write(Value);
        (wasMoved, IsMoved, Value) = (IsMoved, false, Rest);
    }
}
