using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Stage;

/// <summary>Ties the body of its object to another one while it is enabled. The two do not collide meanwhile.</summary>
public abstract class Joint2D : Component
{
    Vector2? anchorOnOther;
    Vector2 builtScale;
    Vector2 builtOtherScale;

    private protected Joint2D() { }

    /// <summary>The body that this one hangs on; none ties it to the world.</summary>
    public Body2D? Other { get; init; }

    /// <summary>In the space of this object. The matching point on the other body is taken when the joint first closes.</summary>
    public Vector2 Anchor { get; init; }

    private protected Joint? Link { get; private set; }

    /// <summary>Whether the joint takes the bodies' present pose each time that it closes, and not only the first time.</summary>
    private protected virtual bool TakesPresentPose => false;

    Vector2 OtherScale => Other?.Owner.Scale.XY ?? Vector2.One;

    protected override void OnEnable() => Simulation2D.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation2D.Current.Joints.Remove(this);
        Release();
    }

    private protected abstract Joint Connect(Body other, Body own, Vector2 onOther, Vector2 onOwn);

    internal void Sync()
    {
        if (Link is not null && builtScale == Owner.Scale.XY && builtOtherScale == OtherScale)
            return;
        Release();
        if (Owner.Get<Body2D>() is not { IsRunning: true } own || Other is { IsRunning: false })
            return;

        (builtScale, builtOtherScale) = (Owner.Scale.XY, OtherScale);
        var onOwn = Anchor * builtScale;
        if (anchorOnOther is null || TakesPresentPose)
            anchorOnOther = (Other?.Pose ?? default).ToLocal(own.Position + onOwn.Rotated(own.Angle)) / builtOtherScale;
        var simulation = Simulation2D.Current;
        Link = Connect(Other?.Solid ?? simulation.Backdrop, own.Solid, anchorOnOther.Value * builtOtherScale, onOwn);
        Link.Tag = this;
        simulation.Solver.Add(Link);
    }

    // The joint is removed and not merely switched off, or its bodies would go on passing through each other.
    internal void Release()
    {
        if (Link is not null)
        {
            Simulation2D.Current.Solver.Remove(Link);
            // The solver's islands keep the joints that they last held.
            Link.Tag = null;
        }
        Link = null;
    }
}
