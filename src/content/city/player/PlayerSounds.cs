/*
 * Registers the player's step, weapon and explosion clips, each under the path that Sounds.Paths
 * holds for its name.
 */
using Vardel;
using static Triptych.Content.Synth;

namespace Triptych.Content;

/// <summary>The named clips of the player's steps and weapons.</summary>
static class PlayerSounds
{
    public static void Register()
    {
        Add(Sounds.Step, () => Sfx.Step);
        Add(Sounds.WeaponHammer, () => Sfx.Whoosh);
        Add(Sounds.WeaponAk, () => Sfx.Shot);
        Add(Sounds.WeaponStinger, () => Sfx.Launch);
        Add(Sounds.WeaponLaser, () => Sfx.Laser);
        Add(Sounds.WeaponBlock, () => Sfx.Knock);
        Add(Sounds.Explosion, () => Sfx.Explosion);
        Add(Sounds.SwitchWeapon, () => Clip(Sounds.SwitchWeapon, 0.3f,
            Noise().BandPass((900, 2600, 0.1f)).Swell(0.04f, 0, 0.08f) * 0.6f
            + Metal(760, 0.06f).At(0.08f) + (Metal(1180, 0.09f) + Thump(140, 0.06f)).At(0.16f), 0.5f));
    }

    /// <summary>
    /// A sound needs its entry in Sounds.Paths before it is added here. The clip goes in as a
    /// delegate, so this call does not build it.
    /// </summary>
    static void Add(string key, Func<SoundClip> clip) => Resources.Register(Sounds.Paths[key], clip);
}
