namespace Triptych.Content;

/// <summary>The tutorial's pointing hands. They start hidden and let clicks through.</summary>
static class GuideHands
{
    const float Side = 110;
    const float CardHandSide = 80;

    /// <summary>A throbbing frame round a card, with a small hand in the corner, where it hides neither picture nor price.</summary>
    public static SceneObject OnCard(string name) => Kit.Group(name,
        Kit.Picture(Skins.Frame, Color.White).Fill().With(new Flourish { Pulse = 0.04f, Period = 0.8f }),
        Tapping().Size(CardHandSide).At(Anchor.BottomRight, 16, -2)).Fill().Hidden();

    public static SceneObject PointingDown(string name)
    {
        var flipped = Kit.Group("Flipped", Tapping());
        flipped.LocalEuler = new Vector3(0, 0, 180);
        return Kit.Group(name, flipped).Size(Side).Hidden();
    }

    /// <summary>A hand on a marked spot, under a text and its English line.</summary>
    public static SceneObject Speaking(string name) => Kit.Group(name,
        Kit.Icon(Skins.Glow, 220), Kit.Icon(Skins.Ring, 96).With(new Flourish { Pulse = 0.2f, Period = 0.8f }),
        Tapping().At(12, -46),
        Kit.Plate(Kit.Column(-4, Kit.Title("", TypeSize.Heading), Kit.Text("", TypeSize.Caption))).At(0, 136)).Size(Side).Hidden();

    static Image Tapping() => Kit.Icon(Icons.Pointer, Side).With(new Flourish { Pulse = 0.1f, Period = 0.8f });
}
