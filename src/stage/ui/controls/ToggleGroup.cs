namespace Stage;

/// <summary>Keeps at most one of its toggles on, shown or hidden. It never switches one on by itself.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    /// <summary>Whether a click on the chosen toggle switches it off. Otherwise that click reports "on" again.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => members.Find(static member => member is { IsOn: true, IsDestroyed: false });

    public void SwitchAllOff() => SwitchOthersOff(null, notify: true);

    internal void Join(Toggle toggle)
    {
        members.RemoveAll(static member => member.IsDestroyed);
        members.Add(toggle);
        if (toggle.IsOn)
            SwitchOthersOff(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOthersOff(Toggle? kept, bool notify)
    {
        // Listeners may rebuild the list that they belong to.
        foreach (var member in members.FindAll(member => member != kept && member is { IsOn: true, IsDestroyed: false }))
            member.Set(false, notify);
    }
}
