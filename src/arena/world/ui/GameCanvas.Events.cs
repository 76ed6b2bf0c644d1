namespace Ostrim;

// The vehicle buttons, as events to which a boarding zone binds the vehicle in reach.
public sealed partial class GameCanvas
{
    public delegate void Event();

    public static event Event? OnEnter, OnExit;
    public static event Event? OnShootDown, OnShootUp;
    public static event Event? OnRotateLeftDown, OnRotateLeftUp, OnRotateRightDown, OnRotateRightUp;
    public static event Event? OnNitroDown, OnNitroUp;

    /// <summary>Whether a boarding zone has claimed the events.</summary>
    public static bool AddedEvent { get; set; }

    public static void ClearAllEvents()
    {
        AddedEvent = false;
        OnEnter = OnExit = OnShootDown = OnShootUp = OnNitroDown = OnNitroUp = null;
        OnRotateLeftDown = OnRotateLeftUp = OnRotateRightDown = OnRotateRightUp = null;
    }

    public static void Event_Click(string name) => (name switch
    {
        "Enter" => OnEnter,
        "Exit" => OnExit,
        "ShootDown" => OnShootDown,
        "ShootUp" => OnShootUp,
        "RotateLeftDown" => OnRotateLeftDown,
        "RotateLeftUp" => OnRotateLeftUp,
        "RotateRightDown" => OnRotateRightDown,
        "RotateRightUp" => OnRotateRightUp,
        "NitroDown" => OnNitroDown,
        "NitroUp" => OnNitroUp,
        _ => null,
    })?.Invoke();

    // The events are static, and must not keep this scene's vehicle.
    protected override void OnDestroy() => ClearAllEvents();
}
