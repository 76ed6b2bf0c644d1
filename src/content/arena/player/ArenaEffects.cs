/*
 * Builds the objects that bullets name as their explosion, wound or burning field, and two looks
 * that a unit can wear. The four hit and blast effects go through Pooled, which pairs a look and a
 * sound with an Explosion, while BurningPatch carries a FireField and a trigger instead. Templates
 * hold factories, so each run makes new parts. Armor and Burning return plain objects that start
 * inactive.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The pooled effects that the arena's projectiles leave behind, and the player's armour.</summary>
static class ArenaEffects
{
    public static readonly Template Impact = Pooled(nameof(Impact), () => Effects.Impact(), Sfx.Knock, 1, range: 30);
    public static readonly Template Wound = Pooled(nameof(Wound), () => Effects.Impact(Palette.Red, 1.3f), Sfx.Punch, 1, range: 90);
    public static readonly Template SmallBlast = Pooled(nameof(SmallBlast), () => Effects.Blast(1.6f), Sfx.Thud, 1.6f, range: 160);
    public static readonly Template Blast = Pooled(nameof(Blast), () => Effects.Blast(4), Sfx.Explosion, 1.9f, range: 200);

    public static readonly Template BurningPatch = new(nameof(BurningPatch), () => new SceneObject("",
        new FireField(), new SphereCollider3D { IsTrigger = true, Radius = 0.8f },
        Effects.Fire(0.7f).Placed(Vector3.Zero, new(90, 0, 0)))
    { Layer = Layers.IgnoreNav });

    /// <summary>
    /// Built on first use and then shared: three hoops 0.42 apart, at heights 0.15, 0.57 and 0.99.
    /// </summary>
    static Mesh Hoops => field ??= new MeshBuilder().Paint(Palette.Azure.WithAlpha(0.55f))
        .Repeat(3, Vector3.Up * 0.42f, m => m.Torus(Vector3.Up * 0.15f, Vector3.Up, 1.05f, 0.025f, sides: 24)).Build();

    public static SceneObject Armor() => new("Armor", new MeshRenderer(Hoops, Surfaces.Light), Effects.PickupGlow(Palette.Azure)) { Active = false };

    /// <summary>The hidden flames of a unit of that height.</summary>
    public static SceneObject Burning(float height) =>
        new("FireFx", Effects.Fire(height / Figure.Height)) { LocalPosition = Vector3.Up * height * 0.2f, Active = false };

    /// <summary>An effect's object, at a place under its parent.</summary>
    public static SceneObject Placed(this ParticleEffect effect, Vector3 position, Vector3 euler = default)
    {
        (effect.Owner.LocalPosition, effect.Owner.LocalEuler) = (position, euler);
        // Returns the object, not the effect, so that a call can stand directly in a list of
        // children.
        return effect.Owner;
    }

    static Template Pooled(string name, Func<ParticleEffect> look, SoundClip sound, float seconds, float range) => new(name, () =>
    {
        // The same source must be both a part of the object and the one that the Explosion holds.
        var source = new SoundSource { Clip = sound, Range = range };
        return new SceneObject(name, source, new Explosion { delay = seconds, audioSource = source }, look());
    });
}
