namespace Stage;

/// <summary>How a colour meets what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light and hides nothing: flames, beams, glows.</summary>
    Additive,
}
