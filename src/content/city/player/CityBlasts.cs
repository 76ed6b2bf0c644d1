using Vardel;

namespace Triptych.Content;

/// <summary>The pooled effects of hits and explosions, with their sounds.</summary>
static class CityBlasts
{
    public static readonly Color PlasmaColor = Color.Hex(0x6AF0FF);

    public static Template Ricochet { get; } = Pooled(nameof(Ricochet), () => Sparks(Palette.Gold, 1), Sfx.Knock, range: 50, seconds: 1);
    public static Template Smash { get; } = Pooled(nameof(Smash), () => Sparks(Palette.Gold, 1), Sfx.Crumble, range: 60, seconds: 1.5f);
    public static Template Plasma { get; } = Pooled("PlasmaBurst", () => Sparks(PlasmaColor, 3), Sfx.HeavyShot, range: 150, seconds: 1.5f);
    public static Template Medium { get; } = Pooled("MediumBlast", () => Sparks(Palette.Orange, 4), Sfx.Explosion, range: 250, seconds: 3);
    public static Template Large { get; } = Pooled("LargeBlast", () => Sparks(Palette.Orange, 6), Sfx.Explosion, range: 300, seconds: 3);

    public static ParticleEffect MuzzleFlash(bool plasma) => new(Spark(plasma ? PlasmaColor : Palette.Gold, 0.1f)) { PlayOnEnable = false };

    public static ParticleEffect Swish() => new(Spark(Color.White, 0.1f)) { PlayOnEnable = false };

    public static SceneObject Burn(Color color) => Sparks(color, 1);

    public static Polyline Beam(Color color, float width) => new() { Color = color, Core = Color.White, Width = width, Sprite = SoftSprites.Band, Blend = Blend.Additive };

    static ParticleStyle Spark(Color color, float size) => new() { Burst = 20, Life = 0.4f, Speed = (0, 5 * size), Size = size, Colors = [color, color.WithAlpha(0)] };

    static SceneObject Sparks(Color color, float size) => new("Sparks", new ParticleEffect(Spark(color, size)));

    static Template Pooled(string name, Func<SceneObject> effect, SoundClip sound, float range, float seconds) => new(name, () =>
    {
        var source = new SoundSource { Clip = sound, Range = range };
        return new SceneObject(name, effect(), source, new ExplosionItem { audioSource = source, duration = seconds });
    });
}
