using Ostrim;

namespace Triptych.Content;

/// <summary>Shows and sounds what happens to a fighter of the team battle: its attacks, its death and its return.</summary>
sealed class TeamFlair(BattleItem unit, SoundClip attackSound, ParticleEffect puff) : Component
{
    const float VoiceShare = 0.5f;

    float seenFreeze;
    bool seenDead;

    public SoundSource Voice { get; } = new() { Range = 45 };

    public ParticleEffect Puff => puff;

    /// <summary>A soldier's; a fighter without one pounces instead.</summary>
    public ParticleEffect? MuzzleFlash { get; init; }

    protected override void OnAfterFrame()
    {
        // Every attack freezes it afresh.
        if (unit.timer_Stopped > seenFreeze)
            ShowAttack();
        if (unit.Dead != seenDead)
        {
            puff.Play();
            Sound(unit.Dead ? Sfx.Hurt : Sfx.Pop);
        }
        (seenFreeze, seenDead) = (unit.timer_Stopped, unit.Dead);
    }

    void ShowAttack()
    {
        Sound(attackSound);
        if (MuzzleFlash is not null)
            MuzzleFlash.Play();
        else if (!unit.Dead)
            Owner.GetInChildren<Animator>()!.SetTrigger(TeamUnits.Pounce);
    }

    void Sound(SoundClip clip)
    {
        Voice.Pitch = Dice.Cosmetic.Range(0.9f, 1.15f);
        Voice.PlayAtVolume(clip, VoiceShare);
    }
}
