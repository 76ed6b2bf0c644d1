namespace Ostrim;

/// <summary>The controls that the sandbox tutorial points at.</summary>
public sealed class GuideRects
{
    public UiRect sandbox_Btn = null!, sandbox_Close = null!;

    /// <summary>The tabs of two palette pages.</summary>
    public UiRect paper_Btn = null!, allies_Btn = null!;

    /// <summary>The entry to pick on each of them.</summary>
    public UiRect select_Btn = null!, select1_Btn = null!;

    public UiRect shoot_Btn = null!, weapon_Btn = null!;
}
