/*
 * Turns the LimbPlan entries into a fighter made of jointed bodies. Build makes the bodies first,
 * then the controller whose muscles drive them, then one scene object per limb through Limb and
 * Outline. BodyType numbers index the bodies, the plans and the angles, so LimbPlan.All has to
 * stay in the enum's order. Pose works on a figure that already exists and only turns and shifts
 * its limbs.
 */
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>Builds the jointed figure that every fighter is.</summary>
static class Ragdoll
{
    const float LimbDamping = 0.6f;
    const float HalfWidth = 0.14f;

    /// <summary>The impulse of a step that gives about a tenth of a unit a second.</summary>
    const float PushPerSpeed = 7.2f;

    public static SceneObject Build(Costume costume, int speed, int camp)
    {
        // Made before the limbs, because a hinge needs its parent's body and the head is listed
        // ahead of the trunk. Muscles and limbs share these same bodies.
        var bones = Array.ConvertAll(LimbPlan.All, plan => new Body2D { Mass = plan.Mass, Damping = LimbDamping, DrivenInertia = plan.Drive.Inertia, MostDriveTorque = plan.Drive.Torque });
        var doll = new RagDollController
        {
            muscles = [.. LimbPlan.All.Select(plan => new RagDollMuscle { bodyType = plan.Type, bone = bones[(int)plan.Type], force = plan.Drive.Force })],
            states = [new RD_Idle(), new RD_BattleIdle(), new RD_Chase(), new RD_Attack(), new RD_Turn(), new RD_Death(), new RD_TreasureHunt()],
            actions =
            [
                new Ac_Idle(), new Ac_BattleIdle(), new Ac_Walk { walkForce = new(speed * PushPerSpeed, 0) },
                new Ac_UnarmATK { actTime = 1.2f }, new Ac_LegATK(), new Ac_Death(),
            ],
        };
        var limbs = LimbPlan.All.Select(plan => Limb(plan, bones, costume, camp));
        return new SceneObject("Fighter", [doll, new BuffUpdater(), new LostLimbs(doll), new DrawGroup { Order = Depth.Fighter }, .. limbs]).OnSide(camp);
    }

    /// <summary>Bends a loose figure's limbs, without physics, to angles given in the order of <see cref="BodyType"/>.</summary>
    public static void Pose(SceneObject figure, params float[] angles)
    {
        // A joint is found from its parent's final place, so parents go first: BodyBottom is 0,
        // BodyMiddle 1, BodyTop 2 and Head 3, although the list starts with the head.
        foreach (var plan in LimbPlan.All.OrderBy(Generation))
        {
            var bone = figure.Children[(int)plan.Type];
            var joint = plan.Parent is { } parent
                ? figure.Children[(int)parent].ToWorld((plan.Joint - LimbPlan.Of(parent).Origin).WithZ(0))
                : figure.ToWorld(plan.Joint.WithZ(0));
            bone.LocalAngle = angles[(int)plan.Type];
            // Turning the limb moved its own joint, so the limb is shifted by the gap to the
            // parent's joint. The angle must therefore be set first.
            bone.Position += joint - bone.ToWorld((plan.Joint - plan.Origin).WithZ(0));
        }

        static int Generation(LimbPlan plan) => plan.Parent is { } parent ? Generation(LimbPlan.Of(parent)) + 1 : 0;
    }

    static SceneObject Limb(LimbPlan plan, Body2D[] bones, Costume costume, int camp)
    {
        var name = plan.Type.ToString();
        var parent = plan.Parent is { } type ? bones[(int)type] : null;
        // Measured from the limb's own origin: the left knee (0.27, -0.88) less the shin's (0,
        // -1.34) gives (0.27, 0.46).
        var anchor = plan.Joint - plan.Origin;
        // BodyBottom has no parent, so its hinge is switched off and it moves freely.
        return new SceneObject(name,
            bones[(int)plan.Type],
            Outline(plan),
            new Hinge2D { Other = parent, Anchor = anchor, Limits = plan.Limits, Enabled = parent is not null },
            plan.Type is BodyType.BodyTop or BodyType.BodyMiddle ? new Weld2D { Other = parent, Anchor = anchor, Enabled = false } : null,
            costume.Limb(plan, broken: false).Shown(camp, plan.Order),
            plan.IsForearm ? new SceneObject("Hand") { LocalPosition = (plan.To - plan.Origin).WithZ(0), LocalAngle = -90 } : null,
            costume.Limb(plan, broken: true).Part(name, camp, plan.Order - 1))
        {
            LocalPosition = plan.Origin.WithZ(0),
        };
    }

    static Collider2D Outline(LimbPlan plan)
    {
        // The head sits a little forward, or a corpse could stay balanced on its feet.
        if (plan.Type == BodyType.Head)
            return Collider2D.Circle(LimbPlan.HeadRadius, new(0.04f, 0));
        var (from, to, side) = (plan.From - plan.Origin, plan.To - plan.Origin, new Vector2(HalfWidth, 0));
        // Lengthens a forearm by 0.14 beyond its end, so that the collider covers the hand too.
        var fist = plan.IsForearm ? (to - from).Normalized * HalfWidth : Vector2.Zero;
        return Collider2D.Convex(from - side, from + side, to + fist + side, to + fist - side);
    }
}
