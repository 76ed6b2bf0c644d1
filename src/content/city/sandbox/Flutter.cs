/*
 * Animates the sheet by setting its local pose anew after each frame from unit.state, and leaves
 * pooled scraps behind when a dead unit is disabled.
 */
using Ostrim;
using Vardel;

namespace Triptych.Content;

/// <summary>Brings a paper man's sheet to life: it waddles as he walks, lunges while he attacks, and ends in shreds.</summary>
sealed class Flutter(SandboxPaper unit) : Component
{
    static readonly ParticleStyle Scraps = new()
    {
        Burst = 40, Area = new(1.2f, 2, 0.2f), Speed = (2, 7), Drag = 3, Gravity = 5, Life = (0.8f, 1.4f), Size = (0.12f, 0.3f), Spin = (-500, 500),
        Sprite = null, Shading = 0.3f, Colors = [Palette.Paper, Palette.Paper, Palette.Paper.WithAlpha(0)],
    };

    /// <summary>
    /// The 1.5 s outlast the longest life of a scrap, 1.4 s.
    /// </summary>
    static readonly Template Shreds = new(nameof(Shreds), () => new SceneObject("", new ParticleEffect(Scraps), new ExplosionItem { duration = 1.5f }));

    readonly float phase = Dice.Cosmetic.Range(0f, MathF.Tau);

    protected override void OnAfterFrame()
    {
        // While attacking, one full wave takes atkTimer seconds, so atkTimer must be above zero.
        var (sway, tempo) = unit.state switch
        {
            SandboxState.Move => (11f, 11f),
            SandboxState.Attack => (18f, MathF.Tau / unit.atkTimer),
            _ => (3f, 2f),
        };
        var wave = MathF.Sin(Time.Now * tempo + phase);
        // Cubing keeps the sign but flattens small values: a wave of 0.5 tilts by 18 × 0.125 =
        // 2.25 degrees, so the lunge comes as a snap.
        Owner.LocalEuler = unit.state == SandboxState.Attack ? new(sway * wave * wave * wave, 0, 0) : new(0, 0, sway * wave);
        Owner.LocalPosition = Vector3.Up * (MathF.Abs(wave) * sway / 60);
    }

    protected override void OnDisable()
    {
        if (unit.dead)
            PoolMgr.Instance.Get(Shreds, unit.CenterPoint).Require<ExplosionItem>().Init(once: false);
    }
}
