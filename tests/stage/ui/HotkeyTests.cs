/*
 * Checks what a hotkey does to its control when the control goes out of reach while the key is
 * down. InputFeed plays the key, a few steps let the interface react, and Presses records the
 * calls it receives in order. The tests then compare that record.
 */
namespace Triptych.Tests;

public sealed class HotkeyTests : WorldTest
{
    /// <summary>
    /// Hidden switches the control's own object off; Covered leaves it on and lays a full-size
    /// image over it.
    /// </summary>
    public enum Gap { Hidden, Covered }

    // What a held key does to its control while the control goes away for a while and comes back.
    [Theory]
    [InlineData(Gap.Hidden, true, new[] { "press", "cancel", "press" })]
    [InlineData(Gap.Covered, true, new[] { "press", "cancel", "press" })]
    [InlineData(Gap.Hidden, false, new[] { "press", "cancel" })]
    [InlineData(Gap.Covered, false, new[] { "press", "cancel" })]
    public void AKeyStillHeldWhenItsControlComesBackPressesItAgain(Gap gap, bool heldThrough, string[] heard)
    {
        var pad = new Presses();
        var cover = new Image().Fill();
        cover.Owner.Active = false;
        Scenes.Add(new SceneObject("Canvas", new Canvas(), new Image().Size(200).With(pad, new Hotkey(Key.Space)), cover));
        Step();
        InputFeed.Press(Key.Space);
        Step(3);
        Away(true);
        Step(3);
        if (!heldThrough)
        {
            InputFeed.Release(Key.Space);
            Step(3);
        }
        // Going away cancels the press instead of releasing it, and letting go of the key
        // meanwhile adds nothing.
        Assert.Equal(["press", "cancel"], pad.Heard);
        Away(false);
        Step(3);
        Assert.Equal(heard, pad.Heard);

        void Away(bool away)
        {
            if (gap == Gap.Hidden)
                pad.Owner.Active = !away;
            else
                cover.Owner.Active = away;
        }
    }

    [Fact]
    public void AKeyPressedWhileItsControlIsHiddenDoesNothingWhenItComesBack()
    {
        var pad = new Presses();
        Scenes.Add(new SceneObject("Canvas", new Canvas(), new Image().Size(200).With(pad, new Hotkey(Key.Space))));
        // Switched off before the first step, so the control never sees the key go down.
        pad.Owner.Active = false;
        Step();
        InputFeed.Press(Key.Space);
        Step(3);
        // Let go before the control returns, so no held key is left to press it.
        InputFeed.Release(Key.Space);
        Step(3);
        pad.Owner.Active = true;
        Step(3);
        Assert.Empty(pad.Heard);
    }

    sealed class Presses : UiComponent, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void HandlePress(Pointer pointer) => Heard.Add("press");

        public void HandleRelease(Pointer pointer) => Heard.Add("release");

        public void HandleCancel(Pointer pointer) => Heard.Add("cancel");
    }
}
