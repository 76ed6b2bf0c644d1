using Ostrim;

namespace Triptych.Content;

/// <summary>Adds a ring in its side's colour under a unit of the invade mode.</summary>
sealed class InvadeFlair(InvadeItem unit, Figure figure, MeshRenderer ring, SoundSource voice) : UnitFlair(() => unit.health, figure, voice)
{
    protected override void OnStart() => ring.Tint = unit.IsPlayers ? Palette.Azure : Palette.Red;

    protected override void OnFall()
    {
        base.OnFall();
        ring.Enabled = false;
    }
}
