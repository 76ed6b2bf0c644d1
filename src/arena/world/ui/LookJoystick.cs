/*
 * Turns the movement of one finger, plus that of the mouse, into look input that others read from
 * Horizontal and vertical. HandlePress claims a pointer, and until Release further presses are
 * ignored. HandleDrag only records where the finger is; OnFrame turns the distance covered since
 * the last reading into input, once a frame, and moves the held button along. Release is shared by
 * lifting, leaving the pad and disabling it, so that a held button is let go in each case.
 */
namespace Ostrim;

/// <summary>
/// The arena's look pad. It also carries the fire and grab buttons, which follow the finger that holds them, so that one
/// finger can fire and look at once.
/// </summary>
public sealed class LookJoystick : UiComponent, IPressHandler, IDragHandler, IHoverHandler
{
    const float LeastMovement = 1;
    const float FullMovement = 10;

    /// <summary>Children of the pad.</summary>
    public UiRect? shoot_Btn, gravy_Btn;

    public Action? shootDownEvent, shootUpEvent;
    public Action? gravyDownEvent, gravyUpEvent;

    /// <summary>The look input that one unit of mouse movement is worth, sideways and up.</summary>
    public Vector2 mouseGain = Vector2.One / FullMovement;

    Vector2 delta, touch, input;
    Vector2 shootPoint, gravyPoint;
    UiRect baseRect = null!;
    MouseLook? mouse;
    bool shoot_follow, gravy_follow;
    bool drag;
    bool touched;
    int pointer_Id;

    public float Horizontal => Look.X;

    public float vertical => Look.Y;

    bool IDragHandler.DragsAtOnce => true;

    /// <summary>
    /// Finger input is at most 1 long, but the mouse's share is not capped: at the default gain of
    /// 0.1, a mouse movement of 30 adds 3.
    /// </summary>
    Vector2 Look => input + (mouse?.Delta ?? Vector2.Zero) * mouseGain;

    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => baseRect.ToLocal(screenPoint);

    public void HandlePress(Pointer pointer)
    {
        if (touched)
            return;
        touched = true;
        pointer_Id = pointer.Id;
        // A key has no place on the screen for its button to go to.
        var isFinger = !pointer.IsKey;
        if (IsUnder(pointer, shoot_Btn))
        {
            shoot_follow = isFinger;
            shootDownEvent?.Invoke();
            if (RunGuides.IsWaiting)
            {
                RunGuides.Instance.GuideClick(shoot_Btn!.Owner);
                // A waiting guide takes the press as a click, so it ends at once. That clears
                // touched, and HandleDrag below then does nothing.
                HandleRelease(pointer);
            }
        }
        if (IsUnder(pointer, gravy_Btn))
        {
            gravyDownEvent?.Invoke();
            gravy_follow = isFinger;
        }
        delta = pointer.Position;
        input = Vector2.Zero;
        HandleDrag(pointer);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (!touched)
            return;
        drag = true;
        touch = pointer.Position;
    }

    public void HandleRelease(Pointer pointer)
    {
        if (pointer.Id == pointer_Id)
            Release();
    }

    public void HandleExit(Pointer pointer) => HandleRelease(pointer);

    protected override void OnCreate()
    {
        baseRect = UiRect;
        mouse = Owner.Get<MouseLook>();
        shootPoint = shoot_Btn?.Offset ?? Vector2.Zero;
        gravyPoint = gravy_Btn?.Offset ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        input = drag ? TakeMovement() : Vector2.Zero;
        Place(shoot_Btn, shoot_follow, shootPoint);
        Place(gravy_Btn, gravy_follow, gravyPoint);
    }

    protected override void OnDisable()
    {
        if (!Scenes.IsUnloading)
            Release();
    }

    static bool IsUnder(Pointer pointer, UiRect? button) => button is { Owner.Active: true } && button.Contains(pointer.Position);

    void Release()
    {
        // Several callers can end the same press; only the first gets past here, so the up events
        // are raised once.
        if (!touched)
            return;
        touched = shoot_follow = gravy_follow = false;
        // Both up events are raised whichever button was held, even after a plain look, so their
        // handlers must bear an up without a down.
        shootUpEvent?.Invoke();
        gravyUpEvent?.Invoke();
        input = Vector2.Zero;
    }

    Vector2 TakeMovement()
    {
        var movement = touch - delta;
        var length = movement.Length();
        // The starting point is left alone here, so the next drag is still measured from it.
        if (length < LeastMovement)
        {
            drag = false;
            return movement;
        }
        delta = touch;
        // Scales short movements and caps long ones at 1: a movement of 5 gives 5 / 10 = 0.5, one
        // of 20 gives 20 / 20 = 1.
        return movement / Math.Max(length, FullMovement);
    }

    void Place(UiRect? button, bool follows, Vector2 rest)
    {
        if (button is null)
            return;
        // An offset counts from the button's anchor. If the pad's area starts at (-100, -100) with
        // size (200, 200), an anchor of (1, 0) lies at (100, -100), and a finger at (60, -50)
        // gives the offset (-40, 50).
        var anchor = baseRect.Area.Min + baseRect.Area.Size * button.AnchorMin;
        var place = follows ? ScreenPointToAnchoredPosition(touch) - anchor : rest;
        if (button.Offset != place)
            button.Offset = place;
    }
}
