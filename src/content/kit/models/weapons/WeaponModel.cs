namespace Triptych.Content;

/// <summary>The look of something held. Its origin is in the right fist; guns point along +z, and what is swung stands along +y.</summary>
public sealed class WeaponModel(Vector3 muzzle, Action<MeshBuilder> shape)
{
    public const string MuzzleName = "Muzzle", MagazineName = "Magazine";

    const float IconWidth = 256, IconHeight = 160;

    public Vector3 Muzzle => muzzle;

    /// <summary>Where the left hand holds it, if it takes two.</summary>
    public Vector3? Foregrip { get; init; }

    public bool IsSwung { get; init; }

    /// <summary>How much further from the eye than usual its holder sees it: a bulky one would fill the view.</summary>
    public Vector3 HeldOff { get; init; }

    /// <summary>A part that can be hidden while it is reloaded, such as the rocket in a launcher.</summary>
    public Action<MeshBuilder>? Magazine { get; init; }

    public Mesh Mesh => field ??= Make(shape);

    /// <summary>From the side, 256 by 160. Tinted black, it is the silhouette.</summary>
    public Sprite Icon => field ??= Portrait(1);

    /// <summary>The icon at twice the size.</summary>
    public Sprite Poster => field ??= Portrait(2);

    Mesh MagazineMesh => field ??= Make(Magazine!);

    /// <summary>An object named "Model", with a child "Muzzle" and, if it has one, "Magazine".</summary>
    public SceneObject Build() => new("Model", new MeshRenderer(Mesh), new SceneObject(MuzzleName) { LocalPosition = muzzle },
        Magazine is null ? null : new SceneObject(MagazineName, new MeshRenderer(MagazineMesh)));

    Sprite Portrait(float scale) => Photograph.Portrait(IconWidth * scale, IconHeight * scale, () => [Build()], new(10, -104, IsSwung ? 55 : -8));

    static Mesh Make(Action<MeshBuilder> part) => new MeshBuilder().At(Vector3.Zero, part).Build();
}
