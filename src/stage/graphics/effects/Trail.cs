namespace Stage;

/// <summary>A fading streak along the way that its object came. It starts afresh each time it is enabled.</summary>
public sealed class Trail : Ribbon
{
    const float LeastStep = 0.02f;

    readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail() => EndWidth = 0;

    /// <summary>How long a point of the way stays visible.</summary>
    public float Seconds { get; set; } = 0.25f;

    private protected override int PointCount => marks.Count;

    /// <summary>Forgets the way so far: call it after a jump to another place.</summary>
    public void Clear() => marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Owner.Position) > LeastStep)
            marks.Add((Owner.Position, Time.Now));
    }

    private protected override Vector3 PointAt(int index) => marks[^(index + 1)].Position;

    private protected override float ShareAt(int index) => Maths.Clamp01((Time.Now - marks[^(index + 1)].Time) / Seconds);
}
