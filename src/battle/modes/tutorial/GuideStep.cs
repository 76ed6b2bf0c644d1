namespace Pellam.Battle;

/// <summary>One step of a tutorial: a hand to show, and the event that ends the step.</summary>
/// <param name="Hand">The pointing hand.</param>
/// <param name="Awaits">The event's name.</param>
/// <param name="Text">What the hand says, if it speaks.</param>
/// <param name="English">The line under that text.</param>
/// <param name="Section">For a step that awaits a change of tab: the list that has to be opened.</param>
sealed record GuideStep(SceneObject? Hand, string Awaits, string? Text = null, string? English = null, string? Section = null)
{
    /// <summary>The last step, which shows no hand and waits for nothing.</summary>
    public static readonly GuideStep End = new(Hand: null, Awaits: "");
}
