/*
 * Moves the object that holds all weapons, once per frame and after the frame's other work, from
 * the controller's speed and angles and the player's current weapon.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>Brings the hands to life: they bob with each step, trail a turn, and come up from below with a new weapon.</summary>
sealed class HandSway(Player player) : Component
{
    const float StepsPerUnit = 0.8f;
    const float Bob = 0.012f;
    const float Lowered = 0.3f;
    const float Response = 0.18f;
    const float MostTrail = 4;

    NewWeapon? shown;
    float stride;
    float bobbing;
    float drop;
    Vector2 lastAngles;
    Vector2 trail;

    protected override void OnAfterFrame()
    {
        var controller = player.controller;
        var speed = controller.IsGrounded ? controller.Velocity.Flat.Length() : 0;
        stride += speed * StepsPerUnit * Time.Delta;
        bobbing = Maths.Lerp(bobbing, speed > 0 ? Bob : 0, Response);
        // A change of weapon drops the hands by 0.3 at once; they then rise by 18% of the rest
        // each frame, to 0.246 and 0.202. Death lowers them to 0.6.
        drop = shown != player.currWeapon ? Lowered : Maths.Lerp(drop, player.death ? 2 * Lowered : 0, Response);
        shown = player.currWeapon;

        var angles = new Vector2(controller.angle_V, controller.angle_H);
        trail = trail.LerpTo((lastAngles - angles).ClampLength(MostTrail), Response);
        lastAngles = angles;
        // The vertical wave runs twice as fast, giving two dips for each sway from side to side.
        Owner.LocalPosition = new(MathF.Sin(stride) * bobbing, MathF.Sin(2 * stride) * bobbing / 2 - drop, 0);
        Owner.LocalEuler = trail.WithZ(0);
    }
}
