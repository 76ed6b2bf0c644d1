namespace Vardel;

/// <summary>One step of a tutorial.</summary>
public sealed class GuideParme
{
    public string name = "";

    /// <summary>Whether the mask blocks everything but the target.</summary>
    public bool raycast;

    /// <summary>Whether all controls show. If not, a step that does not block shows only <see cref="controlName"/>.</summary>
    public bool control;

    public string? controlName;

    /// <summary>The target.</summary>
    public required UiRect rect;

    /// <summary>From the target's bottom right corner to the tip box.</summary>
    public Vector3 offset;

    public Vector2 size;
    public string tips = "";
}
