namespace Pellam.Battle;

/// <summary>Pushes a stickman along the keyboard's sideways axis, and tells its animator which way.</summary>
public sealed class Walk : Component
{
    /// <summary>The animator's value for the direction of walking. After a walk it keeps the axis's last small value.</summary>
    public const string Parameter = "Walk";

    // Its own unless given.
    public Animator? anim;
    public Body2D? rb2d;

    public float touchForce;

    protected override void OnFrame()
    {
        var axis = Input.Axis("Horizontal");
        if (axis == 0)
            return;
        (anim ??= Owner.Require<Animator>()).SetFloat(Parameter, axis);
        (rb2d ??= Owner.Require<Body2D>()).AddForce(Vector2.UnitX * MathF.Sign(axis) * touchForce);
    }
}
