namespace Vardel;

/// <summary>A bomb that swells as it flies. Its throw is a force for one step, so its mass decides how far it goes.</summary>
public sealed class ThrowBomb : ThrowCharge
{
    const float SwollenScale = 3;
    const float SwellSeconds = 1;

    public SceneObject body = null!;

    Tween? tween;

    public override void Explosion()
    {
        tween?.Kill();
        body.LocalScale = Vector3.One;
        base.Explosion();
    }

    protected override void Launch(Vector3 push)
    {
        rigidbody.AddForce(push);
        tween = body.TweenScale(SwollenScale, SwellSeconds);
    }
}
