/*
 * Turns a CarModel into a working car: a physics body with hull, sprung wheels, a boarding zone, a
 * camera, sound and smoke. Each template's factory makes its own unit and car components and
 * passes them to Assemble, which fills in the shared settings, links the two to each other and
 * hangs the parts under one root. Hubs fixes the order of the wheels, on which both the springs
 * and the wheel models depend. After that, Trimmings follows the car's state in every frame.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>The drivable cars as sandbox units: a quick coupé, and a truck that hits harder and takes more.</summary>
static class CityCars
{
    /// <summary>
    /// The full stroke of a spring; Sag is the part of it used up when the car stands still.
    /// </summary>
    const float Travel = 0.3f;
    const float Sag = 0.1f;
    const float BoardingReach = 2.2f;

    /// <summary>
    /// A single emitter serves both rear tyres, so its area is 2 wide, close to the 1.88 and 2.16
    /// between the cars' rear hubs.
    /// </summary>
    static readonly ParticleStyle TyreSmoke = new()
    {
        Rate = 70,
        Loops = true,
        Area = new(2, 0, 0.3f),
        Life = (0.5f, 0.9f),
        Speed = (0.5f, 1.5f),
        Spread = (0, 50),
        Size = (0.7f, 1.1f),
        Sprite = EffectSprites.Puff,
        Sizes = [0.6f, 2],
        Colors = [Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)],
    };

    public static Template Coupe { get; } = new(nameof(Coupe), () => Assemble(CarModels.Coupe, mass: 700,
        new SandboxVehicle { health = 300, atkDamage = 320 },
        new VehicleCar { maxSpeed = 90, accelerationMultiplier = 13, destructionRadius = 2.6f }));

    public static Template Truck { get; } = new(nameof(Truck), () => Assemble(CarModels.Truck, mass: 1100,
        new SandboxVehicle { health = 500, atkDamage = 500 },
        new VehicleCar { maxSpeed = 88, accelerationMultiplier = 22, destructionRadius = 3.8f }));

    /// <summary>
    /// Photographs a car built from the template itself, so the icon follows the model.
    /// </summary>
    public static Sprite Icon(Template car) => Photograph.Portrait(200, 150, () => [car.Build()], new(20, 215, 0), fieldOfView: 25);

    /// <summary>
    /// Expects a fresh unit and car for each call, since it writes to both and ties them to one
    /// root.
    /// </summary>
    static SceneObject Assemble(CarModel model, float mass, SandboxVehicle unit, VehicleCar car)
    {
        (unit.type, unit.vehicle, unit.explosin) = (SandboxType.Vehicle, car, CityBlasts.Large);
        (car.sandbox, car.useRelativeVelocity, car.minCollisionRelative) = (unit, true, 4);
        (car.bodyMassCenter, car.maxSteeringAngle, car.steeringSpeed) = (new(0, model.Hub.Y * 0.5f, 0), 26, 0.4f);
        // Reversing is also the only brake, so it must bite at any speed that the car can reach.
        car.maxReverseSpeed = car.maxSpeed + 5;

        var root = new SceneObject("Car", new Body3D { Mass = mass, Drag = 0.12f, AngularDrag = 1.5f }, unit, car, unit.healthItem = new HealthItem())
        {
            Layer = Layers.VehicleObj,
        };
        var body = root.Add(new SceneObject("Body", unit.meshRenderer = new MeshRenderer(model.Body)));
        // Stand-by pieces for when the car bursts: three sections and four wheels. Section meshes
        // are already in the car's space and need no offset, but the wheel mesh is centred on
        // itself and has to be moved to each hub.
        unit.bodys =
        [
            .. model.Sections.Select(section => body.Add(Piece(section, Vector3.Zero))),
            .. Hubs(model).Select(hub => body.Add(Piece(model.Wheel, hub))),
        ];

        // ToArray matters, because the query adds objects as it runs and would add them again each
        // time it was read. Indexes 0 to 3 are front left, front right, rear left and rear right.
        var wheels = Hubs(model).Select(hub => (Spring: root.Add(Suspension(hub, mass)), Model: body.Add(WheelModel(model, hub)))).ToArray();
        ((car.frontLeftCollider, car.frontLeftMesh), (car.frontRightCollider, car.frontRightMesh)) = (wheels[0], wheels[1]);
        ((car.rearLeftCollider, car.rearLeftMesh), (car.rearRightCollider, car.rearRightMesh)) = (wheels[2], wheels[3]);

        // Scales with the hull: the coupé is 4.65 long and 1.45 high, which gives a distance of
        // about 7.9 and a height of 2.45.
        car.cameraFreeLook = new OrbitCamera { target = root, distance = model.Hull.Size.Z * 1.7f, height = model.Hull.Max.Y + 1 };
        return root.With(
            car.collider = new SceneObject("Hull", new BoxCollider3D { Center = model.Hull.Center, Size = model.Hull.Size, Friction = 0.1f }),
            car.checkHolder = BoardingZone(model, car),
            car.cameraHolder = new SceneObject("Camera", PlayerRig.WorldCamera(), new SoundListener(), car.cameraFreeLook) { Active = false },
            car.engineSound = new SoundSource { Clip = Sfx.Engine, Loops = true, Volume = 0.6f, Enabled = false },
            Trimmings(model, car));
    }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    static Vector3[] Hubs(CarModel model) =>
        [model.Hub * new Vector3(-1, 1, 1), model.Hub, model.Hub * new Vector3(-1, 1, -1), model.Hub * new Vector3(1, 1, -1)];

    /// <summary>
    /// The stiffness lets a quarter of the car's weight press the spring in by exactly Sag. With
    /// gravity at 9.81 and a mass of 700, that is 175 * 9.81 / 0.1, or about 17170.
    /// </summary>
    static Wheel3D Suspension(Vector3 hub, float mass)
    {
        var wheel = new Wheel3D
        {
            Radius = hub.Y,
            Travel = Travel,
            Spring = mass / 4 * -Physics3D.Gravity.Y / Sag,
            Damper = mass * 2.6f,
            // More grip behind than in front keeps it from spinning at full lock.
            SidewaysFriction = new(0.2f, 1, 0.5f, 0.85f, hub.Z > 0 ? 1.9f : 2.3f),
        };
        // The mount is raised by the stroke left at rest, 0.3 - 0.1 = 0.2, so that the wheel
        // settles at the hub's height.
        return new SceneObject("Spring", wheel) { LocalPosition = hub + Vector3.Up * (Travel - Sag) }.Require<Wheel3D>();
    }

    /// <summary>
    /// The half turn that shows a left wheel's outer face is on the inner object. The outer one,
    /// which the car is given, keeps the same axes on both sides.
    /// </summary>
    static SceneObject WheelModel(CarModel model, Vector3 hub) =>
        new("Wheel", new SceneObject("Tyre", new MeshRenderer(model.Wheel)) { LocalEuler = new(0, hub.X < 0 ? 180 : 0, 0) }) { LocalPosition = hub };

    static BodyDestroyPart Piece(Mesh mesh, Vector3 place) => new SceneObject("Piece",
        new MeshRenderer(mesh), new BoxCollider3D { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size },
        new BodyDestroyPart { bodyClone = BodyPieces.Clone })
    {
        LocalPosition = place,
        Active = false,
    }.Require<BodyDestroyPart>();

    static SceneObject BoardingZone(CarModel model, Vehicle car) => new("BoardingZone",
        new BoxCollider3D { Center = model.Hull.Center, Size = model.Hull.Grow(BoardingReach).Size, IsTrigger = true },
        new VehicleChecker { vehicle = car })
    {
        Layer = Layers.IgnoreNav,
    };

    /// <summary>The engine's pitch, and smoke from the rear tyres in a drift.</summary>
    static SceneObject Trimmings(CarModel model, VehicleCar car)
    {
        // Otherwise smoke would begin as soon as the car appeared, before any drift.
        var smoke = new ParticleEffect(TyreSmoke) { PlayOnEnable = false };
        return new SceneObject("Trimmings", smoke, new EveryFrame(() =>
        {
            // The pitch is 0.8 at rest and 1.9 at maxSpeed; the absolute value makes it rise in
            // reverse as well.
            car.engineSound.Pitch = 0.8f + 1.1f * MathF.Abs(car.carSpeed) / car.maxSpeed;
            if (car is { driving: true, isDrifting: true, rearLeftCollider.IsGrounded: true })
                smoke.Play();
            else
                smoke.Stop();
        }))
        {
            LocalPosition = new(0, 0.2f, -model.Hub.Z),
        };
    }
}
