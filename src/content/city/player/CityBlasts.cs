/*
 * Defines a template for each kind of hit or explosion, which projectiles and gadgets name as
 * their particle or explosion. Pooled gives them one shape: the visible effects, a sound source
 * and an ExplosionItem that knows the source and the duration.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The pooled effects of hits and explosions, with their sounds.</summary>
static class CityBlasts
{
    public static Template Ricochet { get; } = Pooled(nameof(Ricochet), Sfx.Knock, range: 50, seconds: 1, () => [Effects.Impact(size: 1.4f)]);
    public static Template Smash { get; } = Pooled(nameof(Smash), Sfx.Crumble, range: 60, seconds: 1.5f, () => [Effects.Impact(size: 1.6f)]);
    public static Template Medium { get; } = Pooled("MediumBlast", Sfx.Explosion, range: 250, seconds: 2, () => [Effects.Blast(3.5f)]);
    public static Template Large { get; } = Pooled("LargeBlast", Sfx.Explosion, range: 300, seconds: 2, () => [Effects.Blast(5)]);

    public static Template Plasma { get; } = Pooled("PlasmaBurst", Sfx.HeavyShot, range: 150, seconds: 1.5f,
        () => [Effects.Poof(Effects.Plasma, 2), Effects.Impact(Effects.Plasma, 3.5f)]);

    /// <summary>
    /// The effects come as a function, so each object built from the template gets nodes of its
    /// own.
    /// </summary>
    static Template Pooled(string name, SoundClip sound, float range, float seconds, Func<Node[]> effects) => new(name, () =>
    {
        var source = new SoundSource { Clip = sound, Range = range };
        return new SceneObject(name, [.. effects(), source, new ExplosionItem { audioSource = source, duration = seconds }]);
    });
}
