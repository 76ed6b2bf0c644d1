/*
 * Flies a ship while it is manned. The start and stop methods only set flags, apart from the
 * engine sound of the nitro; OnFrame reads them and does the work, in the order nitro, steering,
 * movement, guns. The nitro comes first so that a sprint that has run dry no longer speeds up that
 * frame's flight, and steering precedes movement so that the ship moves along its new heading.
 */
namespace Ostrim;

// Steering, rolling, the nitro and the guns.
public sealed partial class Ship
{
    const float NitroDrain = 4;
    const float NitroRefill = 1;
    const float SprintFactor = 2;
    const float FiringTurnShare = 0.5f;
    const float RollSpeed = 40;
    const float CheatSpeed = 100;

    public float nitro = Full;

    /// <summary>Units a second.</summary>
    public float speed_Move = 10;

    /// <summary>Degrees a second at full look input.</summary>
    public float speed_Rotate = 100;

    public ShipWeapon[] weapons = [];

    /// <summary>Seconds between volleys.</summary>
    public float interval = 0.5f;

    Joystick joy_Movement = null!;
    LookJoystick joy_Looked = null!;
    bool shooting;
    bool rotate_L, rotate_R;
    bool sprinting;
    float time;

    /// <summary>
    /// With the wait at 0, the first volley leaves in the next frame that the ship handles, and
    /// later ones follow about every interval.
    /// </summary>
    public void Shoot_Start() => (time, shooting) = (0, true);

    public void Shoot_Stop() => shooting = false;

    public void Rotate_Left_Start() => rotate_L = true;

    public void Rotate_Left_Stop() => rotate_L = false;

    public void Rotate_Right_Start() => rotate_R = true;

    public void Rotate_Right_Stop() => rotate_R = false;

    public void Nitro_Start()
    {
        sprinting = true;
        PlayEngine(clip_Sprinting);
    }

    public void Nitro_Stop()
    {
        sprinting = false;
        PlayEngine(clip_Deafult);
    }

    protected override void OnFrame()
    {
        if (!inited || !driving)
            return;
        if (bs)
            BurnNitro();
        Steer();
        Fly();
        if (shooting)
            Fire();
    }

    void BurnNitro()
    {
        // An empty tank ends the sprint, and it takes a new Nitro_Start to resume. Refilling is
        // four times slower than draining: one second of sprint costs 4, which takes four seconds
        // to win back.
        if (sprinting && nitro <= 0)
            (nitro, sprinting) = (0, false);
        else if (sprinting)
            nitro -= NitroDrain * Time.Delta;
        else
            nitro = nitro < Full ? nitro + NitroRefill * Time.Delta : Full;
        Hud.UpdateNitro(nitro / Full);
    }

    void Steer()
    {
        // Firing halves the turn for steadier aim: 100 degrees a second become 50. Rolling is not
        // slowed.
        var turn = speed_Rotate * Time.Delta * (shooting ? FiringTurnShare : 1);
        Owner.Rotate(0, joy_Looked.Horizontal * turn, 0);
        Owner.Rotate(-joy_Looked.vertical * turn, 0, 0);
        // Holding both roll buttons cancels out.
        if (rotate_L != rotate_R)
            Owner.Rotate(0, 0, (rotate_L ? RollSpeed : -RollSpeed) * Time.Delta);
    }

    void Fly()
    {
        var input = joy_Movement.WithKeys();
        var velocity = new Vector3(input.X, 0, input.Y);
        // The sprint doubles either speed: 10 becomes 20, and the cheat's 100 becomes 200.
        var speed = (CheatTool.MaxSpeed ? CheatSpeed : speed_Move) * (sprinting ? SprintFactor : 1);
        // The rotation turns the stick's axes into the ship's own, so pushing forward follows the
        // nose, up or down as well.
        Owner.Position += Owner.Rotation * velocity * speed * Time.Delta;
    }

    void Fire()
    {
        if (time > 0)
        {
            time -= Time.Delta;
            return;
        }
        foreach (var weapon in weapons)
            weapon.Shoot();
        time = interval;
    }
}
