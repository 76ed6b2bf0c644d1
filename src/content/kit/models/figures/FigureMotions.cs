using static Triptych.Content.Figure;

namespace Triptych.Content;

/// <summary>
/// Clips for any <see cref="Figure"/>. Each call makes a new one under the name given, so it can take events of its own:
/// <c>FigureMotions.Melee("Attack").Event&lt;Unit&gt;(FigureMotions.MeleeHit, unit => unit.Strike())</c>. Keep graphs in static fields.
/// </summary>
public static class FigureMotions
{
    /// <summary>The second at which the blow of <see cref="Melee"/> or <see cref="Smash"/> lands.</summary>
    public const float MeleeHit = 0.36f;

    const float MeleeLength = 0.75f;

    /// <summary>Each motion is entered by the trigger of its name. Actions that do not loop end in idling; death does not.</summary>
    public static MotionGraph OnTriggers(Motion idle, Motion move, Motion? death, params Motion[] actions) =>
        new(Acting(idle, death, actions).OnTrigger(move.Name, move));

    /// <summary>Like <see cref="OnTriggers"/>, but it moves while the boolean named after <paramref name="move"/> is set.</summary>
    public static MotionGraph OnFlag(Motion idle, Motion move, Motion? death, params Motion[] actions) =>
        new(Acting(idle, death, actions).While(move.Name, idle, move));

    public static Motion Idle(string name = "Idle", Stance stance = Stance.Loose) => new Motion(name, 2.6f, loops: true)
        .Move(Torso, phase => Vector3.Up * 0.014f * Swing(phase))
        .Turn(Torso, phase => new(1.5f * Swing(phase), 0, 0))
        .Turn(Head, phase => new(-2 * Swing(phase), 9 * Swing(phase + 0.2f), 0))
        .Turn(LeftLeg, _ => new(-5, -6, -3)).Turn(RightLeg, _ => new(5, 6, 3))
        .Carrying(stance, swing: 3);

    public static Motion Walk(string name = "Move", Stance stance = Stance.Loose, float seconds = 0.9f) =>
        Stride(name, seconds, reach: 30, lean: 3, bounce: 0.045f).Carrying(stance, swing: 28);

    public static Motion Run(string name = "Move", Stance stance = Stance.Loose, float seconds = 0.56f) =>
        Stride(name, seconds, reach: 50, lean: 10, bounce: 0.11f).Carrying(stance, swing: 55);

    /// <summary>A blow from over the right shoulder, with a weapon or a fist.</summary>
    public static Motion Melee(string name = "Attack", bool loops = false) => Lunge(name, loops)
        .Yaw(Torso, (0, 0), (0.24f, 32), (MeleeHit, -26), (MeleeLength, 0))
        .Pitch(RightArm, (0, -30), (0.24f, -165), (MeleeHit, -48), (0.48f, -20), (MeleeLength, -30))
        .Turn(LeftArm, (0, new(0, 0, -6)), (0.24f, new(-55, 0, -15)), (MeleeHit, new(35, 0, -20)), (MeleeLength, new(0, 0, -6)));

    /// <summary>Both fists brought down together, for brutes and bosses.</summary>
    public static Motion Smash(string name = "Attack", bool loops = false)
    {
        (float, float)[] arm = [(0, -10), (0.24f, -178), (MeleeHit, -58), (0.52f, -50), (MeleeLength, -10)];
        return Lunge(name, loops).Pitch(LeftArm, arm).Pitch(RightArm, arm).Pitch(Torso, (0, 0), (0.24f, -8), (MeleeHit, 16), (MeleeLength, 0));
    }

    /// <summary>Aims straight ahead and takes the kick of one shot at its start.</summary>
    public static Motion Shoot(string name = "Shoot", bool loops = false, float seconds = 0.45f)
    {
        var kick = seconds * 0.15f;
        return new Motion(name, seconds, loops)
            .Turn(RightArm, _ => new(-90, -22, 0)).Turn(LeftArm, _ => new(-86, 40, 0))
            .Turn(Torso, _ => new(0, 22, 0)).Turn(Head, _ => new(3, -22, 0))
            .Turn(LeftLeg, _ => new(-16, 0, -5)).Turn(RightLeg, _ => new(14, 20, 5))
            .Pitch(Torso, (0, 0), (kick, -5), (seconds, 0))
            .Move(RightArm, (0, Vector3.Zero), (kick, new(0, 0, -0.09f)), (seconds, Vector3.Zero));
    }

    /// <summary>Staggers, falls on its back and stays there.</summary>
    public static Motion Die(string name = "Death") => new Motion(name, 0.95f)
        .Pitch(Body, (0, 0), (0.2f, -14), (0.55f, -90), (0.68f, -82), (0.82f, -90))
        .Move(Body, (0, Vector3.Zero), (0.3f, new(0, 0.3f, 0)), (0.55f, new(0, 0.22f, 0.3f)))
        .Turn(Head, (0, Vector3.Zero), (0.25f, new(24, 0, 0)), (0.8f, new(0, 42, 0)))
        .Turn(LeftArm, (0, Vector3.Zero), (0.35f, new(-110, 0, -20)), (0.75f, new(0, 0, -70)))
        .Turn(RightArm, (0, Vector3.Zero), (0.3f, new(-130, 0, 20)), (0.8f, new(0, 70, 50)))
        .Turn(LeftLeg, (0, Vector3.Zero), (0.55f, new(-40, 0, -8)), (0.9f, new(0, 0, -16)))
        .Turn(RightLeg, (0, Vector3.Zero), (0.6f, new(-22, 0, 6)), (0.85f, new(0, 0, 12)));

    static MotionLayer Acting(Motion idle, Motion? death, Motion[] actions)
    {
        var layer = new MotionLayer(idle).OnTrigger(idle.Name, idle);
        foreach (var action in actions)
        {
            layer.OnTrigger(action.Name, action, fade: 0.06f);
            if (!action.Loops)
                layer.After(action, idle);
        }
        return death is null ? layer : layer.OnTrigger(death.Name, death);
    }

    static float Swing(float phase) => MathF.Sin(phase * MathF.Tau);

    static Motion Stride(string name, float seconds, float reach, float lean, float bounce) => new Motion(name, seconds, loops: true)
        .Move(Body, phase => Vector3.Up * bounce * (MathF.Abs(Swing(phase + 0.25f)) - 0.7f))
        .Turn(Torso, phase => new(lean, -reach * 0.14f * Swing(phase), 0))
        .Turn(Head, phase => new(-lean * 0.7f, reach * 0.12f * Swing(phase), 0))
        .Turn(LeftLeg, phase => new(reach * Swing(phase), 0, 0)).Turn(RightLeg, phase => new(-reach * Swing(phase), 0, 0));

    static Motion Lunge(string name, bool loops) => new Motion(name, MeleeLength, loops)
        .Move(Body, (0, Vector3.Zero), (0.24f, new(0, 0.03f, -0.08f)), (MeleeHit, new(0, -0.06f, 0.3f)), (MeleeLength, Vector3.Zero))
        .Pitch(Torso, (0, 0), (0.24f, -10), (MeleeHit, 18), (MeleeLength, 0))
        .Pitch(LeftLeg, (0, 0), (MeleeHit, -28), (MeleeLength, 0)).Pitch(RightLeg, (0, 0), (MeleeHit, 26), (MeleeLength, 0));

    static Motion Carrying(this Motion motion, Stance stance, float swing)
    {
        (Vector3 Left, float LeftShare, Vector3 Right, float RightShare) arms = stance switch
        {
            Stance.Gun => (new(-70, 52, 0), -0.06f, new(-72, -16, 0), 0.06f),
            Stance.Blade => (new(0, 0, -7), 1, new(-42, 0, 6), 0.3f),
            Stance.Shamble => (new(-88, 0, 0), 0.25f, new(-80, 0, 0), 0.25f),
            _ => (new(0, 0, -6), 1, new(0, 0, 6), 1),
        };
        return motion
            .Turn(LeftArm, phase => arms.Left - Vector3.UnitX * swing * arms.LeftShare * Swing(phase))
            .Turn(RightArm, phase => arms.Right + Vector3.UnitX * swing * arms.RightShare * Swing(phase));
    }
}
