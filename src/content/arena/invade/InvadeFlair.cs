using Ostrim;

namespace Triptych.Content;

/// <summary>What makes a unit's fight easy to follow: a ring in its side's colour, a flash when it is hit, and the sound of its attacks.</summary>
sealed class InvadeFlair(InvadeItem unit, Figure figure, MeshRenderer ring, SoundSource voice) : Component
{
    const float FlashSeconds = 0.12f, FlashStrength = 0.35f;
    const float VoiceShare = 0.5f;

    float seenHealth = unit.health;
    float flashLeft;

    public required SoundClip Sound { get; init; }
    public ParticleEffect? Flash { get; init; }
    public SoundSource Voice => voice;

    public void Strike()
    {
        Flash?.Play();
        voice.Pitch = Dice.Cosmetic.Range(0.9f, 1.1f);
        voice.PlayAtVolume(Sound, VoiceShare);
    }

    protected override void OnStart() => ring.Tint = unit.IsPlayers ? Palette.Azure : Palette.Red;

    protected override void OnFrame()
    {
        if (unit.health < seenHealth)
        {
            (seenHealth, flashLeft) = (unit.health, FlashSeconds);
            ring.Enabled = !unit.dead;
            if (unit.dead)
                voice.PlayAtVolume(Sfx.Hurt, VoiceShare);
        }
        if (flashLeft <= 0)
            return;
        flashLeft -= Time.Delta;
        foreach (var piece in figure.Pieces)
            piece.Flash = Color.White.WithAlpha(FlashStrength * Maths.Clamp01(flashLeft / FlashSeconds));
    }
}
