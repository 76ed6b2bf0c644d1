/*
 * Aims on each frame and fires from what the last frame stored. OnFrame casts the ray, keeps a
 * ground hit in placeHit and moves the marker; Attack casts no ray itself and takes its spot from
 * placeHit and currentPos. Show and Hide park the marker at defaultPos.
 */
using Ostrim;
using Pellam;

namespace Vardel;

/// <summary>Marks a spot on the ground under the crosshair, and sets a block of TNT there when fired.</summary>
public sealed class WeaponTNT : NewWeapon
{
    const float ShortOfHit = 1;
    const float BlockHeight = 0.3f;
    const float LeastDistance = 2;

    public float placeRange = 50;
    public Animator animator = null!;
    public SceneObject marker = null!;
    public Template prefab = null!;
    public SceneObject camera = null!;

    /// <summary>Where the marker waits, out of sight.</summary>
    public Vector3 defaultPos = new(0, -10, 0);

    public int layerMask_Place = Layers.Mask(Layers.Ground, Layers.Unit, Layers.Voxel, Layers.VehicleObj);

    Vector3 currentPos;

    /// <summary>The last frame's hit, if it was on the ground.</summary>
    Hit3D? placeHit;

    public override void Show()
    {
        base.Show();
        marker.Position = currentPos = defaultPos;
        // Drops the hit of an earlier use, so that an attack before the first OnFrame is refused.
        placeHit = null;
    }

    public override void Hide()
    {
        base.Hide();
        marker.Position = defaultPos;
    }

    public override void Attack()
    {
        SoundMgr.PlayOneShot(Sounds.WeaponBlock);
        base.Attack();
        animator.SetTrigger(nameof(Attack));
        if (placeHit is not { } ground)
        {
            Refusal.Post(Refusal.BadSpot);
        }
        else if (!GlobalTool.SafeDistance(ground.Point, LeastDistance))
        {
            Refusal.Post(Refusal.TooClose);
        }
        else
        {
            PoolMgr.Instance.Get(prefab, currentPos).Require<Block>().Init();
            GameMsg.Send(Msg.UPDATE_TNTEXPLOSION, true);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var placeRay = LineOfSight(camera);
        // Units, voxels and vehicles are in the mask so that they stop the ray; the tag then turns
        // them down, and ground behind them is not picked.
        var onGround = Physics3D.Raycast(placeRay, placeRange, out var hit, layerMask_Place) && hit.Collider.Owner.Tag == GroundTag;
        placeHit = onGround ? hit : null;
        // A hit at distance 12 gives the point 11 along the ray, and its height is then replaced
        // by 0.3.
        if (onGround)
            currentPos = placeRay.At(hit.Distance - ShortOfHit) with { Y = BlockHeight };
        marker.Position = onGround ? currentPos : defaultPos;
    }
}
