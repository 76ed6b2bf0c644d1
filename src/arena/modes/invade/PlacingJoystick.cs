using Pellam;

namespace Ostrim;

/// <summary>The pad over the invade field: a tap places or deletes a unit, and a drag looks round.</summary>
public sealed class PlacingJoystick : Component, IPressHandler, IDragHandler, IHoverHandler
{
    /// <summary>The movement in a frame that gives full look input.</summary>
    const float FullDrag = 10;

    const float Reach = 100;

    /// <summary>Where the finger was when it was last read, and where it is.</summary>
    Vector2 delta, touch;

    Vector2 input;
    bool drag;

    /// <summary>Whether the present touch may still be a tap.</summary>
    bool place;

    public float Horizontal => input.X;
    public float vertical => input.Y;

    public void HandlePress(Pointer pointer) => (delta, input, place) = (pointer.Position, Vector2.Zero, true);

    public void HandleDrag(Pointer pointer)
    {
        InvadeGuide.Running?.NoteLook();
        (drag, place, touch) = (true, false, pointer.Position);
    }

    public void HandleRelease(Pointer pointer)
    {
        input = Vector2.Zero;
        Placing(pointer.Position);
    }

    public void HandleExit(Pointer pointer) => (place, input) = (false, Vector2.Zero);

    public void Placing(Vector2 point)
    {
        if (!place)
            return;
        place = false;
        if (Camera.Main is not { } camera || !Physics3D.Raycast(camera.ScreenRay(point), Reach, out var hit, Layers.Mask(Layers.Voxel, Layers.InvadeItem)))
            return;
        var (rules, tapped) = (InvadeMgr.Instance, hit.Collider.Owner);
        if (InvadeMgr.state == INVADE_STATE.READY && tapped.Tag == InvadeMgr.GroundTag)
            rules.Placing(hit.Point);
        else if (InvadeMgr.state == INVADE_STATE.DELETE && tapped.Tag == InvadeMgr.TagOf(rules.sandbox_Type))
            rules.Deleted(tapped);
    }

    protected override void OnFrame()
    {
        input = drag ? touch - delta : Vector2.Zero;
        drag = input.Length() >= 1;
        if (drag)
            (input, delta) = ((input / FullDrag).ClampLength(1), touch);
    }
}
