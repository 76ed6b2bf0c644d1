namespace Ostrim;

/// <summary>The three controls that the run tutorial points at.</summary>
public sealed record RunRects(UiRect joy_Btn, UiRect jump_Btn, UiRect shoot_Btn);
