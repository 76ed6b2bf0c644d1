using Pellam;

namespace Vardel;

/// <summary>A car on four sprung wheels. It is parked, driven or carried, and rams whatever is in its way.</summary>
public sealed partial class VehicleCar : Vehicle
{
    const string Untagged = "Untagged";
    const float FullRamSpeed = 50;

    public Vector3 bodyMassCenter;
    public SceneObject frontLeftMesh = null!;
    public SceneObject frontRightMesh = null!;
    public SceneObject rearLeftMesh = null!;
    public SceneObject rearRightMesh = null!;
    public Wheel3D frontLeftCollider = null!;
    public Wheel3D frontRightCollider = null!;
    public Wheel3D rearLeftCollider = null!;
    public Wheel3D rearRightCollider = null!;
    public SoundSource engineSound = null!;

    /// <summary>The object with the body's collider, which counts as the player while the car is driven.</summary>
    public SceneObject collider = null!;

    public SceneObject checkHolder = null!;
    public SceneObject cameraHolder = null!;
    public OrbitCamera cameraFreeLook = null!;

    Body3D carRigidbody = null!;
    Collider3D hull = null!;
    Tyre[] tyres = [];

    public override void Init()
    {
        base.Init();
        // It may have gone back to the pool while it was carried, steered or drifting.
        Put();
        Leave();
        CancelCalls();
        (steeringAxis, throttleAxis, deceleratingCar) = (0, 0, false);
        RestoreGrip();
    }

    public override void Enter()
    {
        if (NewDataMgr.Sound)
        {
            engineSound.Enabled = true;
            engineSound.Play();
        }
        (checkHolder.Active, cameraHolder.Active) = (false, true);
        (collider.Tag, collider.Layer) = (Player.Tag, Layers.Player);
        base.Enter();
    }

    public override void Leave()
    {
        (collider.Tag, collider.Layer) = (Untagged, Layers.VehicleObj);
        engineSound.Enabled = false;
        (cameraHolder.Active, checkHolder.Active) = (false, true);
        base.Leave();
    }

    public override void Take()
    {
        GameMsg.Send<Vehicle?>(Msg.UPDATE_GETVEHICLE, null);
        SetCarried(true);
    }

    public override void Put() => SetCarried(false);

    public override void OnContact(Contact3D contact)
    {
        if (!inited)
            return;
        if (!taking)
            contact.OtherObject.Get<HealthItem>()?.Hurt(MathF.Min(contact.RelativeVelocity.Length() / FullRamSpeed, 1) * sandbox.atkDamage);
        BreakVoxels(contact);
    }

    protected override void OnCreate()
    {
        carRigidbody = Owner.Require<Body3D>();
        carRigidbody.CenterOfMass = bodyMassCenter;
        hull = collider.Require<Collider3D>();
        cameraFreeLook.maxSpeed = new(GameInput.VehicleAxisX, GameInput.VehicleAxisY);
        tyres =
        [
            new(frontLeftCollider, frontLeftMesh), new(frontRightCollider, frontRightMesh),
            new(rearLeftCollider, rearLeftMesh), new(rearRightCollider, rearRightMesh),
        ];
    }

    // Only the wheels and the driving rest while it is carried; it still hears its contacts.
    void SetCarried(bool carried)
    {
        taking = carried;
        checkHolder.Active = !carried;
        foreach (var tyre in tyres)
            tyre.Wheel.Enabled = !carried;
    }
}
