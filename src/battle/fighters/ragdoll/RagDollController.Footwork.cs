namespace Pellam.Battle;

// Standing, jumping and turning round.
public sealed partial class RagDollController
{
    const float JumpSeconds = 2;
    const int FirstLungeRoll = 71;
    const int FirstLeapRoll = 86;

    /// <summary>How far up, as the sine of the angle, a touch must point for the foot to be on top of the other.</summary>
    const float SteepestShoulder = 0.3f;

    /// <summary>A part that rises faster than this, in units a second, is pushing past the other and not resting on him.</summary>
    const float Rising = 2;

    /// <summary>How far ahead a leap lands, and how far back one may bounce off a shield.</summary>
    const float LeapReach = 4, LeapReachBack = 1;

    /// <summary>How far past the reach of his blow a fighter who stands in the way still meets a leap face to face.</summary>
    const float BeyondBlow = 0.5f;

    /// <summary>A head lower than this share of the leaper's own height is one that its feet would pass over.</summary>
    const float LowestCleared = 0.9f;

    static readonly Vector2 StandingForce = new(0, -200);
    static readonly Vector2 Lunge = new(600, 450);
    static readonly Vector2 Leap = new(300, 700);

    public bool groundedLeft;
    public bool groundedRight;

    // What a fighter stands on once his shins are gone: his knees, and without legs his hips.
    bool kneeLeft;
    bool kneeRight;
    bool hips;

    /// <summary>The wait before the body is mirrored. Other states may come and go meanwhile, but no second turn.</summary>
    internal Tween? pendingTurn;

    /// <summary>
    /// Whether the lowest part that is still its own stands on the ground: a foot, a knee once the shin is gone, the hips
    /// once both legs are. A severed shin may lie there while the body flies, and a maimed fighter still shuffles on.
    /// </summary>
    public bool IsGrounded => Stands(LowLegLeft, groundedLeft, UpLegLeft, kneeLeft) || Stands(LowLegRight, groundedRight, UpLegRight, kneeRight)
        || (hips && !UpLegLeft.IsAttached && !UpLegRight.IsAttached);

    /// <summary>Both feet are let off the ground only by a leap, until it is over.</summary>
    bool IsLeaping => LowLegLeft.animate && LowLegRight.animate;

    public void FaceToTarget(SceneObject? thing)
    {
        if (lockRot || thing is null || health <= 0 || IsIn(FSMState.Turn) || pendingTurn is { IsAlive: true })
            return;
        if ((thing.Position.X - rootBone.Position.X) * Facing < 0)
            ChangeToState(FSMState.Turn);
    }

    /// <summary>Presses the feet to the ground for one frame.</summary>
    public void ForceStand()
    {
        Plant(LowLegLeft);
        Plant(LowLegRight);
    }

    public void RandomJump()
    {
        // A leap takes off from the ground, once: pushed again before its feet have left it, in the air, or off another's
        // shoulders, it would go twice as high.
        var roll = Dice.Game.Range(0, 100);
        if (roll < FirstLungeRoll || !IsGrounded || IsLeaping || WouldClearSomeone())
            return;
        LowLegLeft.animate = LowLegRight.animate = true;
        BodyBottom.bone.AddImpulse((roll < FirstLeapRoll ? Lunge : Leap) * new Vector2(Facing, 1) * BodyShare);
        EventManager.DGInvoke(JumpSeconds, () => LowLegLeft.animate = LowLegRight.animate = false);
    }

    /// <summary>
    /// The share of its weight that a fighter still carries. A leap's push is meant for the whole body: given in full to one
    /// that has lost a leg, it would throw it half as high again, its foot over the heads of those around it.
    /// </summary>
    float BodyShare
    {
        get
        {
            var (kept, whole) = (0f, 0f);
            foreach (var limb in muscles)
            {
                whole += limb.bone.Mass;
                kept += limb.IsAttached ? limb.bone.Mass : 0;
            }
            return whole > 0 ? kept / whole : 1;
        }
    }

    /// <summary>
    /// Whether a leap would carry this fighter over someone alive where it would land: one who is in the air himself, whom
    /// it would meet there and climb, one who stands lower than this fighter, having lost his legs or stooping, whose head
    /// its feet would clear, or one who stands further on than a blow reaches, on whom it would come down and slip past.
    /// One who stands upright within reach of the blow stops it.
    /// </summary>
    bool WouldClearSomeone()
    {
        if (GameManager.Instance is not { } manager)
            return false;
        var (here, feet) = (Head.bone.Position.X, MathF.Min(Sole(LowLegLeft), Sole(LowLegRight)));
        var (clearance, reach) = (feet + LowestCleared * (Head.coll.Bounds.Top - feet), GetATkDis() + BeyondBlow);
        foreach (var (_, members) in manager.camps)
        {
            foreach (var member in members)
            {
                if (member == this || member is not RagDollController { health: > 0 } other)
                    continue;
                var ahead = (other.Head.bone.Position.X - here) * Facing;
                if (ahead is > -LeapReachBack and < LeapReach && (other.IsLeaping || other.Head.coll.Bounds.Top < clearance || ahead > reach))
                    return true;
            }
        }
        return false;

        static float Sole(RagDollMuscle shin) => shin.IsAttached ? shin.coll.Bounds.Y : float.PositiveInfinity;
    }

    /// <summary>Faces the other way at once.</summary>
    internal void Mirror()
    {
        faceLeft = !faceLeft;
        foreach (var part in Owner.Children)
            part.LocalScale *= new Vector3(-1, 1, 1);
    }

    static void Plant(RagDollMuscle shin)
    {
        if (shin.IsSound && !shin.animate)
            shin.bone.AddForce(StandingForce);
    }

    static bool Stands(RagDollMuscle shin, bool foot, RagDollMuscle thigh, bool knee) => shin.IsAttached ? foot : thigh.IsAttached && knee;

    static bool IsWithGround(Contact2D contact) => contact.OtherObject.Tag == Tags.Ground;

    /// <summary>
    /// A part that comes down on a living fighter's head, trunk or arms, or climbs onto them, slips past them as off a round,
    /// moving thing: held up there by his stiff legs, leaning on the others' heads with his forearms, or sitting on their arms
    /// after a leap, a fighter would ride on the crowd and then be thrown over it. Off the ground, he slips past the rest of
    /// them too, their hips and legs, or the living would carry him on a heap of their knees. So he does past a weapon or
    /// shield that nobody holds, or the blades and shields of the fallen would heap up under a crowd and raise it over the
    /// others' heads. A part that rises against them, in a lunge, is stopped by them instead, or it would carry the fighter
    /// over the heads of a whole rank. Parts that slipped past meet again once they are apart.
    /// </summary>
    void SlipPast(Contact2D contact)
    {
        if (contact.Normal.Y < SteepestShoulder || contact.Velocity.Y > Rising)
            return;
        var slips = contact.Other.PartOf is RagDollController { health: > 0 } other
            ? other.GetDamgeMuscle(contact.Other) is { IsAttached: true } part && (IsUpperBody(part.bodyType) || !IsGrounded)
            : IsDroppedGear(contact.Other);
        if (slips)
            Space2D.PassThrough(contact.Own, contact.Other);
    }

    static bool IsUpperBody(BodyType part) => part is <= BodyType.BodyMiddle or (>= BodyType.UpHandLeft and <= BodyType.LowHandRight);

    static bool IsDroppedGear(Collider2D other) => other.Owner.Get<EntityProp>() is (EntityWeapon or HandArm) and var gear && !gear.owner.Exists();

    void LeftLegEnter(Contact2D contact) => groundedLeft |= IsWithGround(contact);

    void LeftLegExit(Contact2D contact) => groundedLeft &= !IsWithGround(contact);

    void RightLegEnter(Contact2D contact) => groundedRight |= IsWithGround(contact);

    void RightLegExit(Contact2D contact) => groundedRight &= !IsWithGround(contact);

    void ListenToKneesAndHips()
    {
        UpLegLeft.colliderEvent.onCollisonEnter += contact => kneeLeft |= IsWithGround(contact);
        UpLegLeft.colliderEvent.onCollisonExit += contact => kneeLeft &= !IsWithGround(contact);
        UpLegRight.colliderEvent.onCollisonEnter += contact => kneeRight |= IsWithGround(contact);
        UpLegRight.colliderEvent.onCollisonExit += contact => kneeRight &= !IsWithGround(contact);
        BodyBottom.colliderEvent.onCollisonEnter += contact => hips |= IsWithGround(contact);
        BodyBottom.colliderEvent.onCollisonExit += contact => hips &= !IsWithGround(contact);
    }
}
