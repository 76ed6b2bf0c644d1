namespace Triptych.Drive;

/// <summary>What the monkey knows about controls from their names.</summary>
static class Controls
{
    const float LeavingAppeal = 0.01f;
    const float SetbackAppeal = 0.1f;

    static readonly string[] Exits = ["homeBtn", "Home", "exitBtn", "customExitBtn", "backBtn", "sandBoxBackBtn", "leaveBtn", "SwitchToMovement"];

    /// <summary>
    /// Controls that take a game on to a screen with a way out, where no way out shows: a run's briefing has only its start,
    /// and an endless run's settings offer to end it instead of going home.
    /// </summary>
    static readonly string[] Onwards = ["Continue", "Result"];

    /// <summary>How the names of controls begin that change from one of the arena's games to another.</summary>
    static readonly string[] Detours = ["Mode", "StartCity", "StartBurst", "Levels"];

    /// <summary>Parts of the names of controls that pause, clear or restart a game.</summary>
    static readonly string[] Setbacks = ["setting", "reset", "retry", "delete", "clean", "erase", "next"];

    public static bool LeadsOut(SceneObject control) => Exits.Contains(control.Name);

    public static bool LeadsOn(SceneObject control) => Onwards.Contains(control.Name);

    /// <summary>An entry of a list of things to put on the field.</summary>
    public static bool IsEntry(SceneObject control) => control.Name is "Entry(Clone)" or ['U', 'n', 'i', 't', _, ..];

    public static bool StartsFight(SceneObject control) => control.Name is "battleBtn" or "fightBtn" or "Start";

    /// <summary>How likely the monkey is to go through with pressing a control, or a part of one.</summary>
    public static float Appeal(SceneObject? touched)
    {
        var name = touched?.GetInParents<Control>()?.Owner.Name ?? "";
        if (Exits.Contains(name) || Detours.Any(start => name.StartsWith(start, StringComparison.Ordinal)))
            return LeavingAppeal;
        return Setbacks.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)) ? SetbackAppeal : 1;
    }
}
