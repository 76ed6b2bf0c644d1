/*
 * Each frame a ray along the camera's line of sight keeps sandboxObj, the object aimed at, up to
 * date. Take finds the unit behind that object, stores it in sandboxItem and sets moving, after
 * which OnFrame moves the unit and redraws the beam. Put sets the unit down, while LetGo clears
 * only the gun's own state.
 */
using Pellam;

namespace Vardel;

// Aiming at a unit, and carrying it along the line of sight.
public sealed partial class WeaponGravity
{
    const string BlockTag = "block";
    const float DragRayMargin = 10;
    const float HighestCarry = 99;

    public float hitRange = 50;

    /// <summary>The carry button's colour while there is something to pick up.</summary>
    public Color hitColor = Color.Green;

    public int layerMask = Layers.Mask(Layers.Unit, Layers.VehicleObj);
    /// <summary>
    /// Leaves out units and cars, or the carried one would block its own way.
    /// </summary>
    public int layerMask_Drag = Layers.AllBut(Layers.Player, Layers.Unit, Layers.VehicleObj);

    SceneObject? sandboxObj;
    NewSandboxItem? sandboxItem;
    float dragDistance;
    bool moving;

    public override void Take()
    {
        aniamtor.SetTrigger(nameof(Take));
        // The object that was hit may sit up to two levels below its unit.
        var unit = sandboxObj?.Get<NewSandboxItem>() ?? sandboxObj?.Parent?.Get<NewSandboxItem>() ?? sandboxObj?.Parent?.Parent?.Get<NewSandboxItem>();
        if (unit is null)
            return;
        if (NewDataMgr.Sound)
        {
            audiosource.Enabled = true;
            audiosource.Play();
        }
        Beam(unit.CenterPoint);
        dragDistance = Vector3.Distance(Player.Position, unit.CenterPoint);
        sandboxItem = unit;
        unit.Take();
        moving = true;
    }

    public override void Put()
    {
        // Kept in a local, because LetGo clears sandboxItem.
        var unit = sandboxItem;
        LetGo();
        aniamtor.SetTrigger(nameof(Put));
        if (unit is not { inited: true, IsDestroyed: false })
            return;
        unit.Put();
        NewGuideMgr.NextStep();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // What was erased or destroyed is back in the pool, and may soon be somebody else.
        if (sandboxItem is { inited: false })
            LetGo();
        Aim();
        if (moving && sandboxItem is { } unit)
        {
            Move(unit);
            Beam(unit.CenterPoint);
        }
    }

    // The aim sticks to the first thing that it finds, until it finds nothing.
    void Aim()
    {
        // While carrying, a miss does not drop the aim, but an object that has become inactive
        // does.
        var found = Physics3D.Raycast(LineOfSight(camera), hitRange, out var hit, layerMask);
        if (sandboxObj is null && found && hit.Object.Tag != BlockTag)
            AimAt(hit.Object);
        else if (sandboxObj is not null && (!sandboxObj.ActiveInScene || (!found && !moving)))
            AimAt(null);
    }

    void AimAt(SceneObject? target)
    {
        (sandboxObj, stateParam.color) = (target, target is null ? Color.White : hitColor);
        // The colour is stored even when the guide holds the message back, so the next one sent
        // carries it.
        if (!NewGuideMgr.Guided && !NewGuideMgr.MoveDisabled)
            GameMsg.Send(Msg.UPDATE_GRAVITYMOVE, stateParam);
    }

    void Move(NewSandboxItem unit)
    {
        // With dragDistance 12 the ray reaches 22. A hit blocks only if SafeDistance rejects it
        // for 12, and the unit then goes to the hit point instead of 12 ahead of the player.
        var blocked = Physics3D.Raycast(LineOfSight(camera), dragDistance + DragRayMargin, out var dragHit, layerMask_Drag)
            && !GlobalTool.SafeDistance(dragHit.Point, dragDistance);
        var target = blocked ? dragHit.Point : Player.Position + camera.Forward * dragDistance;
        unit.Move(target with { Y = Math.Clamp(target.Y, 0, HighestCarry) });
    }

    void LetGo()
    {
        moving = line.Enabled = audiosource.Enabled = false;
        sandboxItem = null;
    }
}
