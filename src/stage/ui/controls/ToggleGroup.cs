namespace Stage;

/// <summary>Keeps at most one of its toggles on, shown or hidden. It never switches one on by itself, and a click never switches one off.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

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
