/*
 * Firing casts a ray along the camera's line of sight: a hit goes through the checks in PlaceOn,
 * and a miss places the unit in the air at SkyDistance. Place itself only flashes the beam and
 * sends the point in SANDBOX_PLACEITEM. Show and Hide both go through Rest, which stops beam,
 * sound and carrying and announces the new state.
 */
using Pellam;

namespace Vardel;

/// <summary>The gravity gun. Firing places the chosen unit; it also picks up the unit under the crosshair and carries it.</summary>
public sealed partial class WeaponGravity : NewWeapon
{
    const float SkyDistance = 15;
    const float WalkableWithin = 1;
    const float FlashSeconds = 0.1f;

    public float placeRange = 50;
    public Animator aniamtor = null!;
    public Polyline line = null!;
    public SceneObject startPoint = null!;
    public SceneObject camera = null!;
    public SoundSource audiosource = null!;
    public Vector3 placeOffset = new(0.5f);
    public int layerMask_Place = Layers.Mask(Layers.Ground, Layers.Unit, Layers.Voxel, Layers.VehicleObj);

    /// <summary>
    /// One object for all messages, changed in place before each is sent.
    /// </summary>
    readonly GravityMoveState stateParam = new();

    public override void Show()
    {
        base.Show();
        // Aim reports only changes, so a remembered target would leave the colour white although
        // it is still under the crosshair.
        sandboxObj = null;
        Rest(inHand: true);
    }

    public override void Hide()
    {
        base.Hide();
        Rest(inHand: false);
    }

    public override void Attack()
    {
        base.Attack();
        if (moving)
            return;
        var ray = LineOfSight(camera);
        if (Physics3D.Raycast(ray, placeRange, out var placeHit, layerMask_Place))
            PlaceOn(placeHit);
        else
            Place(ray.At(SkyDistance));
    }

    /// <summary>Flashes the beam to a point.</summary>
    public void PlaceLine(Vector3 pos)
    {
        Beam(pos);
        // Falls back to moving, not false, so that a unit picked up during the flash keeps its
        // beam.
        GlobalTool.DelayInvoke(FlashSeconds, () => line.Enabled = moving);
    }

    void PlaceOn(Hit3D placeHit)
    {
        var safeDistance = NewSandboxMgr.Instance.Get_SafeDistance();
        var onGround = placeHit.Collider.Owner.Tag == GroundTag;
        // Distance is checked first. Ground hits are then shifted by placeOffset, so by default
        // (4, 0, 7) becomes (4.5, 0.5, 7.5); other hits use the point that SafePlacePoint finds.
        if (!GlobalTool.SafeDistance(placeHit.Point, safeDistance))
            Refusal.Post(Refusal.TooClose);
        else if (onGround && GlobalTool.CanPlaceItem(placeHit.Point, WalkableWithin))
            Place(placeHit.Point + placeOffset);
        else if (!onGround && GlobalTool.SafePlacePoint(placeHit.Point, safeDistance, out var point))
            Place(point);
        else
            Refusal.Post(onGround ? Refusal.Indoors : Refusal.BadSpot);
    }

    void Place(Vector3 point)
    {
        PlaceLine(point);
        GameMsg.Send(Msg.SANDBOX_PLACEITEM, point);
    }

    /// <summary>
    /// The line must already have two points. Both ends are fixed at the call, so carrying calls
    /// this every frame.
    /// </summary>
    void Beam(Vector3 end) => (line.Enabled, line.Points[0], line.Points[1]) = (true, startPoint.Position, end);

    void Rest(bool inHand)
    {
        moving = line.Enabled = audiosource.Enabled = false;
        (stateParam.active, stateParam.color) = (inHand, Color.White);
        GameMsg.Send(Msg.UPDATE_GRAVITYMOVE, stateParam);
    }
}
