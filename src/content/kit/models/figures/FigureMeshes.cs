/*
 * Builds the five meshes of a figure from its outfit and keeps them, so figures of an equal outfit
 * share them. Of runs each Wear on a builder stretched for that part. The plain trunk or sleeve
 * comes first and the outfit's extras are laid over it.
 */
using System.Collections.Concurrent;

namespace Triptych.Content;

/// <summary>The meshes of one outfit, each round the joint that it turns on.</summary>
sealed record FigureMeshes(Mesh Head, Mesh Torso, Mesh LeftArm, Mesh RightArm, Mesh Leg)
{
    static readonly ConcurrentDictionary<Outfit, FigureMeshes> Made = [];

    public static FigureMeshes Of(Outfit outfit) => Made.GetOrAdd(outfit, static worn =>
    {
        // Bulk leaves y alone because Figure sets its joints at fixed heights. With a Bulk of 1.2
        // the right arm is scaled by (1.2, 1, 1.2) and the left by (-1.2, 1, 1.2), its mirror
        // image.
        var broad = new Vector3(worn.Bulk, 1, worn.Bulk);
        return new(
            Part(new(worn.HeadSize), worn.Head), Part(broad, Trunk + worn.Gear),
            Part(broad with { X = -worn.Bulk }, Sleeve + worn.Arm), Part(broad, Sleeve + worn.Arm), Part(broad, TrouserLeg));

        Mesh Part(Vector3 scale, Wear wear) => new MeshBuilder().Stretched(scale, part => wear(part, worn)).Build();
    });

    static Wear Trunk => (m, o) => m
        .Paint(o.Top).Taper(new(0, 0.39f, 0), new(0.52f, 0.62f, 0.32f), new(0.62f, 0.36f), 0.04f)
        .Paint(o.Trousers).Box(new(0, 0.02f, 0), new(0.52f, 0.16f, 0.32f));

    static Wear Sleeve => (m, o) => m
        .Paint(o.Top).Box(new(0, -0.08f, 0), new(0.21f, 0.34f, 0.23f), 0.03f)
        .Paint(o.BareArms ? o.Skin : o.Top).Box(new(0, -0.37f, 0), new(0.17f, 0.28f, 0.19f))
        .Paint(o.Gloves ?? o.Skin).Box(new(0, -0.58f, 0), new(0.19f, 0.18f, 0.21f), 0.035f);

    /// <summary>
    /// The boots end at -0.68 - 0.1 = -0.78, which is Figure's hip height, so the soles meet the
    /// ground.
    /// </summary>
    static Wear TrouserLeg => (m, o) => m
        .Paint(o.Trousers).Taper(new(0, -0.29f, 0), new(0.2f, 0.62f, 0.23f), new(0.25f, 0.29f))
        .Paint(o.Boots).Taper(new(0, -0.68f, 0.045f), new(0.24f, 0.2f, 0.37f), new(0.23f, 0.27f), 0.025f, lean: -0.045f);
}
