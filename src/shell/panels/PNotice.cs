namespace Pellam;

/// <summary>The names of the facade's notifications.</summary>
public static class PNotice
{
    public const string START_UP = "startUp";
    public const string SHOW_PANEL = "showPanel";
    public const string HIDE_PANEL = "hidePanel";
}
