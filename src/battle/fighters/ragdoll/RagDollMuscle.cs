namespace Pellam.Battle;

/// <summary>One limb, and the muscle that keeps turning it towards a target angle.</summary>
public sealed class RagDollMuscle
{
    /// <summary>Holds the target angle, as for an arm that carries a shield.</summary>
    public bool onLock;

    public Body2D bone = null!;

    /// <summary>The target angle, in degrees.</summary>
    public float resetRotation;

    /// <summary>The share of the remaining angle that is closed in a second.</summary>
    public float force;

    /// <summary>Whether the muscle works; it does not in a severed or dead limb.</summary>
    public bool activate = true;

    /// <summary>Set during a jump or a kick, when the foot is not to be pressed to the ground.</summary>
    public bool animate;

    public BodyType bodyType;
    public ColliderEvent2D colliderEvent = null!;
    public int campIdx;
    public Collider2D coll = null!;
    public Hinge2D hingeJoint = null!;
    public Weld2D? fixedJoint;
    public int muscleHealth;
    public int muscleMaxHealth;
    public SpriteRenderer muscleImage = null!;

    /// <summary>Lies under the intact sprite, and shows once that is hidden.</summary>
    public SpriteRenderer? brokeMuscleImage;

    /// <summary>The target angle; writing does nothing while the limb is locked.</summary>
    public float ResetRotation
    {
        get => resetRotation;
        set => resetRotation = onLock ? resetRotation : value;
    }

    public Vector3 Position => bone.Owner.Position;

    public bool IsSound => muscleHealth > 0;

    /// <summary>Still part of a living body: neither severed nor dead.</summary>
    public bool IsAttached => campIdx != Camp.None;

    /// <summary>Spent and limp: such a limb takes no more hits.</summary>
    public bool IsLost => !IsSound && !activate;

    /// <summary>Where a forearm holds things.</summary>
    public SceneObject Hand => bone.Owner.Children[0];

    /// <summary>The root limb of a fighter that is one rigid piece.</summary>
    public static RagDollMuscle Around(SceneObject body) => new() { bone = body.Require<Body2D>(), coll = body.Require<Collider2D>() };

    public void InitMuscle(int camp)
    {
        var limb = bone.Owner;
        campIdx = camp;
        coll = limb.Require<Collider2D>();
        colliderEvent = limb.Get<ColliderEvent2D>() ?? limb.Add(new ColliderEvent2D { onCollisonEnter = OnTouch });
        hingeJoint = limb.Require<Hinge2D>();
        fixedJoint = limb.Get<Weld2D>();
        muscleImage = limb.Require<SpriteRenderer>();
        brokeMuscleImage = limb.Child(limb.Name)?.Get<SpriteRenderer>();
    }

    public void ActivateMuscle()
    {
        if (activate)
            bone.TurnTo(Maths.LerpAngle(bone.Angle, resetRotation, force * Time.Delta));
    }

    public Tween TweenTo(float angle, float seconds) => Tween.To(() => ResetRotation, value => ResetRotation = value, angle, seconds);

    /// <summary>Locks the limb at an angle with a new strength, and returns the strength that it had.</summary>
    public float Hold(float angle, float strength)
    {
        ResetRotation = angle;
        onLock = true;
        var before = force;
        force = strength;
        return before;
    }

    public void Release(float strength) => (force, onLock) = (strength, false);

    void OnTouch(Contact2D contact)
    {
        if (PassesThrough(contact))
            Space2D.Ignore(coll, contact.Other);
    }

    // Friends, the dead, severed limbs and held items are in the way only once.
    bool PassesThrough(Contact2D contact)
    {
        var other = contact.Other;
        if (other.PartOf is RagDollController doll)
            return doll.campIdx == Camp.None || doll.campIdx == campIdx || doll.GetDamgeMuscle(other)?.campIdx == Camp.None;
        if (other.Owner.Parent is not null)
            return other.PartOf?.campIdx == campIdx;
        if (contact.OtherObject.Get<EntityCharacter>() is { } fighter)
            return fighter.campIdx == campIdx;
        return contact.OtherObject.Get<EntityProp>()?.owner.Exists() == true;
    }
}
