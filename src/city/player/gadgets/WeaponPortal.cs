/*
 * Casts a ray from the camera on each shot and, when it meets the ground in reach and at a safe
 * distance, hands the offset point to Place. Place makes a second distance check and lets
 * NewSandboxMgr set the portal down. A refused shot posts a message and leaves placeIndex alone,
 * so the next shot tries the same portal.
 */
using Pellam;

namespace Vardel;

/// <summary>The portal gun. It sets the two portals down on the ground in turn.</summary>
public sealed class WeaponPortal : NewWeapon
{
    const float LeastDistance = 5;

    public float placeRange = 50;
    public SceneObject camera = null!;
    public Vector3 placeOffset = new(0.25f);
    public int layerMask = Layers.Mask(Layers.Ground);

    /// <summary>Which portal the next shot sets down.</summary>
    public int placeIndex;

    public override void Attack()
    {
        base.Attack();
        if (!Physics3D.Raycast(LineOfSight(camera), placeRange, out var placeHit, layerMask))
            Refusal.Post(Refusal.PortalNeedsGround);
        else if (!GlobalTool.SafeDistance(placeHit.Point, LeastDistance))
            Refusal.Post(Refusal.TooClose);
        else
            Place(placeHit.Point + placeOffset);
    }

    void Place(Vector3 point)
    {
        if (!GlobalTool.SafeDistance(point, LeastDistance, NewSandboxMgr.Instance.GetPortalItem(placeIndex)))
        {
            Refusal.Post(Refusal.PortalsTooClose);
            return;
        }
        NewSandboxMgr.Instance.PlacePortal(point, placeIndex);
        // Swaps 0 and 1: 1 - 0 = 1, then 1 - 1 = 0.
        placeIndex = 1 - placeIndex;
    }
}
