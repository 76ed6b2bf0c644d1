namespace Triptych.Content;

/// <summary>The pictures on the hub's tiles.</summary>
static class ArenaCovers
{
    /// <summary>Where each map registers its <see cref="MapCover"/>, under the name of its button.</summary>
    public const string Folder = "Sprites/ArenaCover/";

    public const float Width = 600, Height = 400;

    const float FigureSide = 380;

    static readonly Dictionary<(Outfit, WeaponModel?), Sprite> Portraits = [];

    /// <summary>A map's photograph, scaled to a height and cropped to its parent.</summary>
    public static SceneObject Cropped(Sprite? photograph, float height) =>
        Kit.Group("Cover", new ClipMask(), Kit.Picture(photograph).Size(height * Width / Height, height));

    public static Image Standee(Outfit outfit, WeaponModel? weapon, float side) => Kit.Icon(
        Portraits.TryGetValue((outfit, weapon), out var known) ? known : Portraits[(outfit, weapon)] = Figure.Icon(outfit, weapon, FigureSide), side);

    /// <summary>Whatever is given, lit from behind on a plate of one colour that fills its parent.</summary>
    public static SceneObject Spotlit(Color color, params IEnumerable<Node?> cast) => Kit.Picture(Skins.Rounded, color).With(
    [
        new ClipMask(),
        Kit.Picture(Skins.Rays, color.Lighter(0.55f)).Size(620).With(new Flourish { Spin = 6 }),
        Kit.Picture(Skins.Glow, color.Lighter(0.7f).WithAlpha(0.7f)).Size(420),
        .. cast,
        Kit.Picture(Skins.Fade, Palette.Ink.WithAlpha(0.45f)).Along(Anchor.Bottom, 110),
    ]).Owner;

    /// <summary>What stands on a card: a picture above a name and its English caption.</summary>
    public static Node[] Lettered(SceneObject picture, string name, string english, float foot = 112) =>
    [
        picture.Fill(12, 12, 12, foot),
        Kit.Column(0, Kit.Title(name, TypeSize.Button + 2), Kit.Caption(english)).At(Anchor.Bottom, 0, foot - 94),
    ];
}
