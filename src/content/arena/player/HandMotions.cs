/*
 * Builds the motion graph that PlayerRack stores as a weapon's controller. For stacks five layers:
 * the bob is the base, and the jump, kick and reload are additive, so they add to it on the
 * weapon's model. Lowering and raising move the parent of all weapons instead, and so leave the
 * model's own motion alone. The flags and floats of Character_Animation steer the layers, and
 * timed events report back to it. Both paths must match the object tree that PlayerRack builds.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What the player's hands do with a weapon: bob, lift in a jump, lower and raise, kick and reload.</summary>
static class HandMotions
{
    // Ends well within the character's weapon-change lock.
    const float LowerSeconds = 0.16f;
    const float RaiseSeconds = 0.22f;

    /// <summary>
    /// Where lowering ends and raising starts; the two must agree, since they swap without a fade.
    /// </summary>
    static readonly Vector3 OutOfSight = new(0, -0.55f, -0.1f);

    /// <param name="hands">The path to what holds all weapons.</param>
    /// <param name="model">The path to this weapon's model.</param>
    /// <param name="kick">The strength of its recoil.</param>
    /// <param name="reloadSeconds">How long reloading takes, if it ever does.</param>
    public static MotionGraph For(string hands, string model, float kick, float reloadSeconds) => new(
        Bobbing(model),
        new MotionLayer(Still()) { Additive = true }.Toggling(Character_Animation.Aim, Airborne(model)),
        Changing(hands),
        Once(FirstPerson.Kick(Character_Animation.Fire, model, kick)),
        Once(Reloading(model, reloadSeconds)));

    static Motion Still() => new("Still", 1, loops: true);

    /// <summary>
    /// Eases in over 0.25 seconds and back out over 0.15.
    /// </summary>
    static MotionLayer Toggling(this MotionLayer layer, string flag, Motion on) =>
        layer.When(animator => animator.GetBool(flag), on, fade: 0.25f).When(animator => !animator.GetBool(flag), Still(), on, 0.15f);

    /// <summary>
    /// Nothing in this layer starts the action; it only returns to rest after it. The return has no
    /// fade, so an action should end at zero offset, as Reloading does.
    /// </summary>
    static MotionLayer Once(Motion action)
    {
        var still = Still();
        return new MotionLayer(still, action) { Additive = true }.After(action, still, 0);
    }

    static MotionLayer Bobbing(string model)
    {
        var idle = new Motion("Idle", 3, loops: true).Move(model, phase => Vector3.Up * 0.004f * MathF.Sin(phase * MathF.Tau));
        // The height swings twice for each sideways swing, which draws a lying figure of eight: at
        // phase 0.125 the model is 0.0099 right and 0.008 up, at 0.25 it is 0.014 right and level.
        var walk = new Motion("Walk", 0.72f, loops: true)
            .Move(model, phase => new(0.014f * MathF.Sin(phase * MathF.Tau), 0.008f * MathF.Sin(2 * phase * MathF.Tau), 0));
        return new MotionLayer(idle).When(IsWalking, walk).When(animator => !IsWalking(animator), idle);
    }

    static bool IsWalking(Animator animator) =>
        animator.GetFloat(Character_Animation.Horizontal) != 0 || animator.GetFloat(Character_Animation.Vertical) != 0;

    /// <summary>
    /// A fixed pose that ignores the phase; the fades in Toggling supply the movement.
    /// </summary>
    static Motion Airborne(string model) => new Motion("Airborne", 1, loops: true)
        .Move(model, _ => new(-0.03f, 0.02f, -0.02f)).Turn(model, _ => new(-2, 0, 6));

    static MotionLayer Changing(string hands)
    {
        var raise = new Motion("Raise", RaiseSeconds).Move(hands, (0, OutOfSight), (RaiseSeconds, Vector3.Zero));
        // The event waits for the last moment, when the hands are already down.
        var lower = new Motion("Lower", LowerSeconds).Move(hands, (0, Vector3.Zero), (LowerSeconds, OutOfSight))
            .Event<Character_Animation>(LowerSeconds, _ => Character_Animation.OnAnimationEndedHolster());
        return new MotionLayer(raise).While(Character_Animation.Holstered, raise, lower, fade: 0);
    }

    /// <summary>
    /// All times are shares of the length, so the events keep their order at any speed. At 0.4
    /// seconds the casing goes at 0.08, the magazine shows at 0.22, the ammunition fills at 0.26
    /// and the end is reported at 0.4.
    /// </summary>
    static Motion Reloading(string model, float seconds) => new Motion(Character_Animation.Reload, seconds)
        .Move(model, (0, Vector3.Zero), (0.4f * seconds, new(0, -0.12f, -0.06f)), (0.65f * seconds, new(0, -0.1f, -0.04f)), (seconds, Vector3.Zero))
        .Turn(model, (0, Vector3.Zero), (0.4f * seconds, new(12, -14, 18)), (0.65f * seconds, new(8, -10, 14)), (seconds, Vector3.Zero))
        .Event<Character_Animation>(0.2f * seconds, _ => Character_Animation.OnEjectCasing())
        .Event<Character_Animation>(0.55f * seconds, _ => Character_Animation.OnSetActiveMagazine())
        .Event<Character_Animation>(0.65f * seconds, _ => Character_Animation.OnAmmunitionFill())
        .Event<Character_Animation>(seconds, hands => hands.OnAnimationEndedReload());
}
