namespace Ostrim;

/// <summary>A vehicle's boarding zone: while the player is inside, the HUD's vehicle buttons reach that vehicle.</summary>
public sealed class TriggerTool : Component, ITriggerListener3D
{
    // Pictures of the video offer.
    const int ShipIcon = 6;
    const int TurretIcon = 7;

    // Zones may overlap. The buttons go to the one entered last, and then to whichever vehicle the player faces.
    static readonly List<TriggerTool> reached = [];
    static TriggerTool? claimant;

    public TRIGGER_TYPE type;

    /// <summary>The object that carries the ship or the turret.</summary>
    public SceneObject parent = null!;

    IBoardable Vehicle => parent.Require<IBoardable>();

    public void OnTriggerEntered(Collider3D other)
    {
        if (!other.IsPlayer())
            return;
        if (!reached.Contains(this))
            reached.Add(this);
        Claim();
        if (!Vehicle.IsLocked)
            Bind();
        else if (type == TRIGGER_TYPE.SHIP)
            MessageMgr.Instance.ShowDialog(ShipIcon, "观看视频解锁该强力星舰", Unlock);
        else
            MessageMgr.Instance.ShowDialog(TurretIcon, "观看视频解锁该强力炮塔", Unlock);
    }

    public void OnTriggerLeft(Collider3D other)
    {
        if (!other.IsPlayer())
            return;
        reached.Remove(this);
        if (claimant == this)
            Unbind();
    }

    /// <summary>Of the vehicles in reach, the one that lies most nearly ahead of the player, or none while it is aboard one.</summary>
    static TriggerTool? Faced()
    {
        reached.RemoveAll(static zone => !zone.Owner.ActiveInScene);
        var player = Character.Instance.Owner;
        if (!player.ActiveInScene)
            return null;
        return reached.MaxBy(zone => Vector3.Dot(player.Forward, ((zone.parent.Position - player.Position) with { Y = 0 }).Normalized));
    }

    protected override void OnFrame()
    {
        if (reached.Count < 2 || Faced() != this || claimant == this || Vehicle.IsLocked)
            return;
        Claim();
        Bind();
    }

    protected override void OnDestroy() => reached.Remove(this);

    static void Unbind()
    {
        claimant = null;
        GameCanvas.ClearAllEvents();
        GameCanvas.Instance.enterBtn.Active = false;
    }

    void Claim()
    {
        Unbind();
        claimant = this;
        GameCanvas.AddedEvent = true;
    }

    void Unlock()
    {
        Vehicle.Unlock();
        Claim();
        Bind();
    }

    void Bind()
    {
        var vehicle = Vehicle;
        GameCanvas.OnEnter += vehicle.Enter;
        GameCanvas.OnExit += vehicle.Exit;
        GameCanvas.OnShootDown += vehicle.Shoot_Start;
        GameCanvas.OnShootUp += vehicle.Shoot_Stop;
        if (vehicle is Ship ship)
        {
            GameCanvas.OnRotateLeftDown += ship.Rotate_Left_Start;
            GameCanvas.OnRotateLeftUp += ship.Rotate_Left_Stop;
            GameCanvas.OnRotateRightDown += ship.Rotate_Right_Start;
            GameCanvas.OnRotateRightUp += ship.Rotate_Right_Stop;
            GameCanvas.OnNitroDown += ship.Nitro_Start;
            GameCanvas.OnNitroUp += ship.Nitro_Stop;
        }
        GameCanvas.Instance.enterBtn.Active = true;
    }
}
