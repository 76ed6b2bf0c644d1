namespace Vardel;

/// <summary>The state of the driving controls. The driving view's hold buttons, and so their keys, set it.</summary>
public sealed class GameInput : Component
{
    public static GameInput Instance = null!;

    public NewLookJoystick vehicleLook = null!;

    /// <summary>The orbit camera's greatest speed round the car, in degrees a second.</summary>
    public float vehicleAxisX = 400;

    /// <summary>Its greatest speed up and down, in whole ranges a second.</summary>
    public float vehicleAxisY = 15;

    bool turnLeft;
    bool turnRight;
    bool accelerate;
    bool brake;
    bool handbrake;

    public static bool TurnLeft { get => Instance.turnLeft; set => Instance.turnLeft = value; }
    public static bool TurnRight { get => Instance.turnRight; set => Instance.turnRight = value; }
    public static bool Accelerate { get => Instance.accelerate; set => Instance.accelerate = value; }
    public static bool Brake { get => Instance.brake; set => Instance.brake = value; }
    public static bool Handbrake { get => Instance.handbrake; set => Instance.handbrake = value; }

    public static NewLookJoystick VehicleLook => Instance.vehicleLook;
    public static float VehicleAxisX => Instance.vehicleAxisX;
    public static float VehicleAxisY => Instance.vehicleAxisY;

    protected override void OnCreate() => Instance = this;
}
