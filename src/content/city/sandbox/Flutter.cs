using Vardel;

namespace Triptych.Content;

/// <summary>Brings a paper man's sheet to life: it waddles as he walks, and lunges while he attacks.</summary>
sealed class Flutter(SandboxPaper unit) : Component
{
    readonly float phase = Dice.Cosmetic.Range(0f, MathF.Tau);

    protected override void OnAfterFrame()
    {
        var (sway, tempo) = unit.state switch
        {
            SandboxState.Move => (11f, 11f),
            SandboxState.Attack => (18f, MathF.Tau / unit.atkTimer),
            _ => (3f, 2f),
        };
        var wave = MathF.Sin(Time.Now * tempo + phase);
        Owner.LocalEuler = unit.state == SandboxState.Attack ? new(sway * wave * wave * wave, 0, 0) : new(0, 0, sway * wave);
        Owner.LocalPosition = Vector3.Up * (MathF.Abs(wave) * sway / 60);
    }
}
