namespace Pellam;

/// <summary>One tab of the item lists; its object is named after the data list that it shows.</summary>
public sealed class SectionToggle : Toggle
{
    public string sectionList => Owner.Name;

    /// <summary>The tutorial's pointing hand, if the tab has one.</summary>
    public SceneObject? guideHand => field ??= Owner.FindChildRecursively("Hand");
}
