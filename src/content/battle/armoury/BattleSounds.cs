/*
 * Gives each battle sound a name under the sounds folder and a function that supplies its clip.
 * Some names only borrow a clip from Sfx, while the rest are mixed here from Synth signals: noise,
 * tones and thumps are filtered, shaped and added. Release is the shared part of the two
 * bolt-throwing weapons, the crossbow and the ballista.
 */
using Pellam;
using Pellam.Battle;
using static Triptych.Content.Synth;

namespace Triptych.Content;

/// <summary>The sounds of fighters, weapons and engines.</summary>
static class BattleSounds
{
    public const string PutFighter = "PutFighter";
    public const string PutHeavy = "PutHeavy";
    public const string HitBody = "HitBody";
    public const string HitMetal = "HitMetal";
    public const string HitSoft = "HitSoft";

    public static void Register()
    {
        // The lambda delays reading Sfx until the sound is asked for, and lets several names share
        // one clip.
        Add(PutFighter, () => Sfx.Pop);
        Add(PutHeavy, () => Sfx.Thud);
        Add(HitBody, () => Sfx.Punch);
        // Ringing metal, a low thump and a very short burst of high noise are summed into one clip
        // of 0.35 seconds.
        Add(HitMetal, () => Clip(HitMetal, 0.35f, Metal(520, 0.3f) + Thump(110, 0.14f) + Noise().HighPass(2500).Decay(0.03f) * 0.6f, 0.8f));
        Add(HitSoft, () => Clip(HitSoft, 0.25f, Noise().BandPass((1900, 350, 0.12f), 4).Decay(0.2f) * 3 + Thump(130, 0.12f), 0.8f));
        Add(BattleSound.Start, () => Sfx.Horn);
        Add(BattleSound.Explode, () => Sfx.Explosion);
        Add(BattleSound.Bow, () => Sfx.Twang);
        Add(BattleSound.Throw, () => Sfx.Whoosh);
        Add(BattleSound.Cannon, () => Sfx.HeavyShot);
        // The string's release is set 0.025 seconds in, just behind the metallic click of the
        // trigger.
        Add(BattleSound.Crossbow, () => Clip(BattleSound.Crossbow, 0.3f, Metal(1500, 0.05f) + Release(330, 0.2f).At(0.025f), 0.8f));
        // The same release as the crossbow's, but at 95 instead of 330 and three times as long,
        // which makes the engine sound heavier.
        Add(BattleSound.Ballista, () => Clip(BattleSound.Ballista, 0.7f, Thump(70, 0.25f) + Release(95, 0.6f), 1.1f));
        Add(BattleSound.Hatchet, () => Clip(BattleSound.Hatchet, 0.6f,
            Noise().BandPass((1500, 700, 0.5f), 3).Tremolo(13, 0.95f).Swell(0.08f, 0.2f, 0.3f), 0.6f));
        Add(BattleSound.Trebuchet, () => Clip(BattleSound.Trebuchet, 1,
            Crackle(90).BandPass((300, 700, 0.3f), 8).Swell(0.02f, 0.2f, 0.1f) * 4 + Thump(55, 0.35f).At(0.12f)
            + Noise().BandPass((250, 1100, 0.4f), 2).Swell(0.2f, 0.05f, 0.6f) * 2));
    }

    static void Add(string name, Func<SoundClip> make) => Resources.Register(Folders.Sounds + name, make);

    /// <summary>A taut string let go, and the bolt's hiss.</summary>
    static Signal Release(float pitch, float seconds) =>
        Tone(Wave.Saw, (pitch * 1.6f, pitch, 0.03f), 0.04f, 30).LowPass((pitch * 12, pitch * 2, seconds / 2)).Decay(seconds)
        + Noise().BandPass((4200, 1500, seconds), 3).Swell(0.02f, 0, seconds) * 0.8f;
}
