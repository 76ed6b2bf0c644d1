/*
 * Swings the left thigh forward, then half a second later swaps the two, with a push at the start
 * of each half.
 */
namespace Pellam.Battle;

/// <summary>One step with each leg, and a push for each.</summary>
public sealed class Ac_Walk() : RD_BaseAction(RagAction.Walk)
{
    const float Stride = 40;
    const float SwingSeconds = 0.4f;
    const float LeftwardSwingBackSeconds = 0.2f;
    const float SecondLegDelay = 0.5f;

    /// <summary>The impulse of one push, facing right.</summary>
    public Vector2 walkForce;

    public override void Act(RagDollController character)
    {
        var side = character.Facing;
        var swingBack = character.faceLeft ? LeftwardSwingBackSeconds : SwingSeconds;
        character.UpLegLeft.TweenTo(Stride * side, SwingSeconds);
        character.UpLegRight.TweenTo(0, SwingSeconds);
        Push();
        // The delay of 0.5 s outlasts the 0.4 s swing, so the first swing ends before the legs
        // swap.
        character.UpLegLeft.TweenTo(0, swingBack).Delayed(SecondLegDelay);
        character.UpLegRight.TweenTo(Stride * side, swingBack).Delayed(SecondLegDelay);
        EventManager.DGInvoke(SecondLegDelay, Push);

        void Push()
        {
            // Checked again at each push, so a turn or position lock begun in between stops the
            // second one.
            if (!character.IsIn(FSMState.Turn) && !character.lockPos)
                character.BodyBottom.bone.AddImpulse(walkForce * side);
        }
    }
}
