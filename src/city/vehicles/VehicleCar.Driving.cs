/*
 * Turns the flags of GameInput into motor torque, steering angle and grip, once a frame. OnFrame
 * measures the speeds and then calls Drive, or lets an empty car roll with its motors off. Two
 * jobs run on timers beside the frames: Decelerate while coasting and RecoverTraction after a
 * drift. Both share throttle and drift state with the frame code, so whatever starts or cancels
 * them must keep deceleratingCar and looseness in step.
 */
namespace Vardel;

// Pedals, steering, coasting and the handbrake's drift. Speeds are in km/h.
public sealed partial class VehicleCar
{
    const float TorquePerMultiplier = 50;
    const float ThrottleRate = 3;
    const float ThrottleDecay = 10;
    const float LeastThrottle = 0.15f;
    const float SteeringRate = 10;
    const float CoastingInterval = 0.1f;
    const float CoastingLoss = 0.025f;
    const float StandstillSpeed = 0.25f;
    const float DriftSpeed = 2.5f;
    const float RecoverySeconds = 1.5f;

    public int maxSpeed = 90;
    public int maxReverseSpeed = 45;
    public int accelerationMultiplier = 2;
    public int maxSteeringAngle = 35;
    public float steeringSpeed = 0.5f;
    public int brakeForce = 350;
    public int decelerationMultiplier = 2;
    public int handbrakeDriftMultiplier = 5;

    /// <summary>Negative while it rolls backwards.</summary>
    public float carSpeed;

    public bool isDrifting;
    public bool isTractionLocked;

    float steeringAxis;
    float throttleAxis;
    float driftingAxis;
    float localVelocityX;
    /// <summary>
    /// The factor last given to the tyres; 1 is full grip. RecoverTraction reads it to tell whether
    /// there is anything left to restore.
    /// </summary>
    float looseness = 1;
    bool deceleratingCar;

    /// <summary>
    /// The brakes hold until SetMotors gets a torque other than zero; zero torque doesn't release
    /// them.
    /// </summary>
    public void Brakes()
    {
        foreach (var tyre in tyres)
            tyre.Wheel.BrakeTorque = brakeForce;
    }

    protected override void OnFrame()
    {
        // Driven, rolling away or thrown, it sends the parked cars in its way flying.
        if (inited)
            ParkedCar.LoosenAhead(hull.Bounds, carRigidbody.Velocity);
        if (!inited || taking)
            return;
        // Circumference times turns a minute gives metres a minute, hence 60 / 1000. A radius of
        // 0.35 at 600 rpm gives about 79 km/h.
        carSpeed = MathF.Tau * frontLeftCollider.Radius * frontLeftCollider.Rpm * 60 / 1000;
        localVelocityX = Vector3.Dot(carRigidbody.Velocity, Owner.Right);
        if (driving)
        {
            Drive();
        }
        else
        {
            ThrottleOff();
            Straighten();
        }
        foreach (var tyre in tyres)
            tyre.ShowPose();
    }

    void Drive()
    {
        var pedalling = GameInput.Accelerate || GameInput.Brake;
        SetCoasting(!pedalling && !GameInput.Handbrake);
        if (GameInput.Accelerate)
            Throttle(1, belowLimit: Maths.RoundToInt(carSpeed) < maxSpeed);
        if (GameInput.Brake)
            Throttle(-1, belowLimit: Math.Abs(Maths.RoundToInt(carSpeed)) < maxReverseSpeed);
        if (!pedalling)
            ThrottleOff();

        if (GameInput.TurnLeft)
            Steer(-1);
        if (GameInput.TurnRight)
            Steer(1);
        if (!GameInput.TurnLeft && !GameInput.TurnRight)
            Straighten();

        if (GameInput.Handbrake)
            PullHandbrake();
        else
            RecoverTraction();

        cameraFreeLook.input = new(GameInput.VehicleLook.Horizontal, GameInput.VehicleLook.Vertical);
        cameraFreeLook.Turn(GameInput.VehicleLook.MouseTurn);
    }

    /// <summary>
    /// The throttle climbs from 0 to 1 in a third of a second, and at 1 the default torque is 1 * 2
    /// * 50 = 100. At the speed limit the torque drops to 0 but the throttle keeps its place, so
    /// the pull returns at once below it.
    /// </summary>
    void Throttle(float direction, bool belowLimit)
    {
        NoteDrift();
        throttleAxis = Maths.MoveTowards(throttleAxis, direction, Time.Delta * ThrottleRate);
        SetMotors(belowLimit ? throttleAxis * accelerationMultiplier * TorquePerMultiplier : 0);
        cameraFreeLook.recentersHeight = cameraFreeLook.recentersHeading = !GameInput.VehicleLook.HaveInput;
    }

    void ThrottleOff()
    {
        SetMotors(0);
        cameraFreeLook.recentersHeight = cameraFreeLook.recentersHeading = false;
    }

    void SetMotors(float torque)
    {
        foreach (var tyre in tyres)
        {
            tyre.Wheel.MotorTorque = torque;
            if (torque != 0)
                tyre.Wheel.BrakeTorque = 0;
        }
    }

    void Straighten()
    {
        if (steeringAxis == 0 && frontLeftCollider.SteerAngle == 0)
            return;
        // The wheels only ever close in on their angle, and what is left of it would pull the car aside.
        if (MathF.Abs(frontLeftCollider.SteerAngle) < 1)
            steeringAxis = frontLeftCollider.SteerAngle = frontRightCollider.SteerAngle = 0;
        else
            Steer(0);
    }

    /// <summary>
    /// By default the axis moves 10 * 0.5 = 5 a second, so centre to full lock takes 0.2 seconds.
    /// The wheels then close half of the remaining angle on each call.
    /// </summary>
    void Steer(float towards)
    {
        steeringAxis = Maths.MoveTowards(steeringAxis, towards, Time.Delta * SteeringRate * steeringSpeed);
        frontLeftCollider.SteerAngle = frontRightCollider.SteerAngle =
            Maths.Lerp(frontLeftCollider.SteerAngle, steeringAxis * maxSteeringAngle, steeringSpeed);
    }

    void SetCoasting(bool coasting)
    {
        // Drive calls this every frame, so only a change may start or cancel the timer; otherwise
        // the calls would pile up.
        if (coasting == deceleratingCar)
            return;
        deceleratingCar = coasting;
        if (coasting)
            CallEvery(CoastingInterval, Decelerate, firstDelay: 0);
        else
            CancelCalls(Decelerate);
    }

    void Decelerate()
    {
        NoteDrift();
        throttleAxis = Maths.MoveTowards(throttleAxis, 0, Time.Delta * ThrottleDecay);
        if (MathF.Abs(throttleAxis) < LeastThrottle)
            throttleAxis = 0;
        SetMotors(0);
        // By default each call divides the velocity by 1.05, so 20 becomes about 19 after a tenth
        // of a second.
        carRigidbody.Velocity /= 1 + CoastingLoss * decelerationMultiplier;
        if (carRigidbody.Velocity.Length() >= StandstillSpeed)
            return;
        carRigidbody.Velocity = Vector3.Zero;
        // deceleratingCar stays true here, so the timer doesn't start again until a pedal or the
        // handbrake has ended the coasting.
        CancelCalls(Decelerate);
    }

    void PullHandbrake()
    {
        // A recovery still waiting to run would give back the grip that this takes away.
        CancelCalls(RecoverTraction);
        // The floor of 1 / 5 makes the first factor 5 * 0.2 = 1, never tighter than full grip.
        // Held on, the axis grows by 1 a second; at 0.5 the factor is 2.5.
        driftingAxis = Math.Clamp(driftingAxis + Time.Delta, 1f / handbrakeDriftMultiplier, 1);
        NoteDrift();
        if (driftingAxis < 1)
            Loosen(handbrakeDriftMultiplier * driftingAxis);
        isTractionLocked = true;
    }

    // Every frame starts another chain of these, so the grip comes back faster and faster.
    void RecoverTraction()
    {
        isTractionLocked = false;
        driftingAxis = MathF.Max(driftingAxis - Time.Delta / RecoverySeconds, 0);
        if (looseness > 1)
        {
            Loosen(handbrakeDriftMultiplier * driftingAxis);
            CallAfter(Time.Delta, RecoverTraction);
        }
        else if (looseness < 1)
        {
            // The last step can overshoot: an axis of 0.1 gives a factor of 0.5, which is less
            // slip than normal, so it is set back to exactly 1.
            RestoreGrip();
        }
    }

    void RestoreGrip()
    {
        Loosen(1);
        driftingAxis = 0;
    }

    /// <summary>
    /// Grip changes go through here so that looseness matches what the tyres have.
    /// </summary>
    void Loosen(float factor)
    {
        looseness = factor;
        foreach (var tyre in tyres)
            tyre.Loosen(factor);
    }

    /// <summary>
    /// The sideways speed comes straight from the body's velocity, so this limit is in metres a
    /// second, to either side.
    /// </summary>
    void NoteDrift() => isDrifting = MathF.Abs(localVelocityX) > DriftSpeed;
}
