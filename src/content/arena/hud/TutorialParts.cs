using Vardel;

namespace Triptych.Content;

/// <summary>What the arena's tutorials are made of.</summary>
static class TutorialParts
{
    // Wide enough for the light round the target to read as soft, narrow enough not to light its neighbours.
    const float Feather = 26;

    /// <summary>Dims everything but the control of the present step.</summary>
    public static NewGuideMask Mask()
    {
        var mask = new NewGuideMask { Color = Color.Clear }.Fill().Named("GuideMask").Hidden();
        mask.Owner.Add(new SoftShade(mask, Feather) { Color = Palette.Dim.WithAlpha(0.9f), BlocksPointer = false }.Fill().Named("Shade").Owner);
        return mask;
    }

    public static Image Finger() => Kit.Icon(Icons.Pointer, 96).With(new Flourish { Pulse = 0.14f, Period = 0.7f });

    /// <summary>
    /// A hidden, numbered card for each tip, all in one place, with the hand that the step may have. A card that would
    /// cover what the mask lights goes to the opposite edge.
    /// </summary>
    public static IEnumerable<SceneObject> Steps(
        (string Chinese, string English)[] tips, NewGuideMask mask, Vector2 anchor, float y, Func<int, SceneObject>? hand = null) =>
        tips.Select((tip, step) => Kit.Group($"Tips_{step}",
            Card($"{step + 1}/{tips.Length}", tip.Chinese, tip.English).At(anchor, 0, y)
                .With(new TipClearance(mask, [(anchor, y), (new Vector2(anchor.X, 1 - anchor.Y), -y)], Feather)),
            hand?.Invoke(step)).Hidden());

    static SceneObject Card(string number, string chinese, string english) => Kit.Group("Tip", new PopIn(),
        Kit.Picture(Skins.Panel(Tone.Amber)).Fill(-Skins.ShadowMargin),
        Kit.Text(number, TypeSize.Small, Palette.Gold).At(Anchor.Left, 26),
        Kit.Column(0, Kit.Text(chinese), Kit.Caption(english, TypeSize.Caption + 2)).At(44, 0)).Size(1020, 128);
}
