using Ostrim;

namespace Triptych.Content;

/// <summary>What makes a unit's fight easy to follow: a flash when it is hit, and the sound of its attacks and of its fall.</summary>
class UnitFlair(Func<float> health, Figure figure, SoundSource voice) : Component
{
    const float FlashSeconds = 0.12f, FlashStrength = 0.35f;
    const float VoiceShare = 0.5f;

    float seenHealth;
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

    protected virtual void OnFall() => voice.PlayAtVolume(Sfx.Hurt, VoiceShare);

    protected override void OnFrame()
    {
        var now = health();
        if (now < seenHealth)
            flashLeft = FlashSeconds;
        if (now <= 0 && seenHealth > 0)
            OnFall();
        seenHealth = now;
        if (flashLeft <= 0)
            return;
        flashLeft -= Time.Delta;
        foreach (var piece in figure.Pieces)
            piece.Flash = Color.White.WithAlpha(FlashStrength * Maths.Clamp01(flashLeft / FlashSeconds));
    }
}
