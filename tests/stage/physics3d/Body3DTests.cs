/*
 * Checks how 3D bodies fall, sleep, wake, collide, teleport and drive. The tests place things with
 * Put, Block and Crate from the base class, in a world whose floor has its top at height 0. They
 * let time run with Pass or Step and compare poses and speeds with values that can be worked out
 * by hand. Physics takes 50 steps a second while frames come at 60, and several of the numbers
 * rest on that difference.
 */
namespace Triptych.Tests;

public sealed class Body3DTests : Physics3DTest
{
    [Fact]
    public void AFallingCrateTellsBothSidesOnceAndGoesToSleep()
    {
        var (mine, theirs) = (new Witness(), Floor.Owner.Add(new Witness()));
        var crate = Crate(new(100, 5.5f, 100), mine);
        Pass(4);

        var contact = Assert.Single(mine.Contacts).Contact;
        Near.Equal(Vector3.Up, contact.Normal, 0.01f);
        // A fall of 5 ends at √(2 · 9.81 · 5) ≈ 9.9. The sign is positive because the crate is
        // told the floor's speed as seen from itself.
        Near.Equal(new(0, 9.9f, 0), contact.RelativeVelocity, 0.4f);
        Near.Equal(Vector3.Down, Assert.Single(theirs.Contacts).Contact.Normal, 0.01f);
        Near.Equal(new(100, 0.5f, 100), crate.Owner.Position, 0.08f);
        Assert.True(crate.IsAsleep);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("move")]
    [InlineData("carve")]
    [InlineData("layer")]
    [InlineData("pair")]
    public void ASleeperFallsWhenItsSupportGoes(string how)
    {
        var shelf = Put(new(-2, 3, -2), new BoxSetCollider3D { Shape = Cubes(4, 1, 4) });
        var crate = Crate(new(0, 4.6f, 0));
        Pass(2);
        // The crate must be asleep first, so that it falls only if the loss of its support wakes
        // it.
        Assert.True(crate.IsAsleep);

        // This changes nothing yet, as shelf and crate are both on layer 0; only the "layer" case
        // moves the shelf to 5.
        Physics3D.IgnoreLayers(0, 5);
        // Carving keeps the cubes that span x from -2 to -1 in the world, while the crate covers
        // -0.5 to 0.5 and so loses its support.
        Action remove = how switch
        {
            "hide" => () => shelf.Owner.Active = false,
            "move" => () => shelf.Owner.Position += Vector3.Right * 20,
            "carve" => () => shelf.Shape = Cubes(4, 1, 4, (x, _, _) => x == 0),
            "layer" => () => shelf.Owner.Layer = 5,
            _ => () => Physics3D.IgnorePair(shelf, crate.Owner.Require<Collider3D>()),
        };
        remove();
        Pass(2);
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void ForcesImpulsesAndExplosionsDiffer()
    {
        var bodies = Enumerable.Range(0, 3).Select(i => Put(new(5, 10, 0), new Body3D { Mass = 2, HasGravity = false })).ToArray();
        bodies[0].AddForce(Vector3.Right * 50);
        bodies[0].AddForce(Vector3.Right * 50);
        bodies[1].AddImpulse(Vector3.Right * 100);
        bodies[2].AddExplosion(400, new(0, 10, 0), 10);
        Pass(0.5f);
        // A force acts for one step: (50 + 50) · 0.02 / 2 = 1. An impulse acts in full: 100 / 2 =
        // 50. The explosion acts like a force that fades with distance, down to half at 5 of 10:
        // 200 · 0.02 / 2 = 2.
        Assert.Equal([1, 50, 2], bodies.Select(body => MathF.Round(body.Velocity.X, 3)));

        bodies[1].Owner.Active = false;
        bodies[1].Owner.Active = true;
        Assert.Equal(Vector3.Zero, bodies[1].Velocity);
    }

    [Fact]
    public void ABodyThatMayOnlySlideStopsAtAWallAndKeepsItsHeight()
    {
        // The ledge's top is at 9.52 and the sphere's lowest point at 9.5, so the overlap would
        // lift the body if its height were not frozen. The wall's face at 2.5 stops the centre at
        // 2.
        Put(new(0, 9.02f, 0), new BoxCollider3D { Size = new(20, 1, 20), Friction = 0 });
        Put(new(3, 10, 0), new BoxCollider3D { Size = new(1, 4, 20) });
        var body = Put(new(0, 10, 0), new Body3D { Frozen = Freeze3D.MoveY | Freeze3D.Turn }, new SphereCollider3D { Radius = 0.5f, Friction = 0 });
        body.Velocity = Vector3.Right * 12;
        Pass(1);
        Near.Equal(new(2, 10, 0), body.Owner.Position, 0.1f);
    }

    [Fact]
    public void MotionIsEvenFromFrameToFrameAndSettingThePoseTeleports()
    {
        var body = Put(new(0, 10, 0), new Body3D { Frozen = Freeze3D.MoveY }, new BoxCollider3D());
        body.Velocity = Vector3.Right * 6;
        Step(5);
        for (var i = 0; i < 12; i++)
        {
            var before = body.Owner.Position;
            Step();
            // A speed of 6 makes 0.1 a frame but 0.12 a physics step. Taken straight from the
            // steps, the pose would stand still in one frame out of six, so it has to be spread
            // evenly.
            Near.Equal(before + Vector3.Right * 0.1f, body.Owner.Position);
        }
        body.Owner.Position = new(50, 20, 0);
        // No step has run since the move, so queries must see the new pose at once. The ray ends
        // at height 15 and can't find the floor instead.
        Assert.True(Physics3D.Raycast(new(new(50, 30, 0), Vector3.Down), 15, out _));
        Pass(1);
        Near.Equal(new(56, 20, 0), body.Owner.Position, 0.2f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(200)]
    [InlineData(500)]
    public void BulletsMeetThinWallsAndTriggersOnTheWay(float speed)
    {
        // A step covers 1.2, 4 or 10, against a wall and a gate only 0.1 thick, so the way between
        // steps counts too. The wall's face at 30.95 stops a sphere of radius 0.05 at 30.9.
        Block(new(0, 5, 31), new(10, 10, 0.1f));
        var gate = Put(new(0, 5, 15), new Witness(), new BoxCollider3D { IsTrigger = true, Size = new(2, 2, 0.1f) });
        var witness = new Witness();
        Put(new(0, 5, 0), new Body3D { HasGravity = false, Continuous = true }, new SphereCollider3D { Radius = 0.05f }, witness)
            .Velocity = Vector3.Forward * speed;
        Pass(1);
        Near.Equal(new(0, 5, 30.9f), Assert.Single(witness.Contacts).At, 0.05f);
        Assert.Equal((1, 1), (gate.Entries, gate.Exits));
    }

    [Fact]
    public void ACrateSlidesOverSeamsAndAnArchLandsOnItsFeet()
    {
        // The track's top is at height 1, with a seam at each whole x. At a speed of 8 for 2.5 s
        // the crate gets from 1 to 21, unless an edge catches it.
        Put(new(0, 0, -2), new BoxSetCollider3D { Shape = Cubes(30, 1, 4), Friction = 0 });
        var crate = Crate(new(1, 1.5f, 0));
        crate.Owner.Require<Collider3D>().Friction = 0;
        // The arch stands astride the track, its legs outside the track's edges at z = -2 and 2.
        // It comes down to height 0 only if its opening stays open; a filled hull would rest on
        // the track.
        var arch = Scenes.Add(new SceneObject("Arch", new Body3D { Mass = 50 },
            new SceneObject("Shape", new BoxSetCollider3D { Shape = Cubes(3, 4, 8, (_, y, z) => y == 3 || z is 0 or 7) }))
        { Position = new(25, 2, -4) });
        Pass(0.5f);
        crate.Velocity = Vector3.Right * 8;
        Pass(2.5f);
        Near.Equal(new(21, 1.5f, 0), crate.Owner.Position, 0.5f);
        Near.Equal(new(25, 0, -4), arch.Position, 0.15f);
    }

    [Fact]
    public void AKinematicBodyStaysUntilReleasedAndShovesOthers()
    {
        var pusher = Crate(new(0, 0.6f, 0));
        pusher.Kinematic = true;
        var crate = Crate(new(2, 0.5f, 0));
        Pass(2);
        // The pusher ends at 120 · 0.03 = 3.6. With half a side from each box, the crate's centre
        // is then near 4.6 or farther.
        for (var i = 0; i < 120; i++)
        {
            pusher.Owner.Position += Vector3.Right * 0.03f;
            Step();
        }
        Assert.InRange(crate.Owner.Position.X, 4.3f, 6);
        pusher.Owner.Position = new(-5, 4, 0);
        pusher.Kinematic = false;
        Pass(2);
        Near.Equal(new(-5, 0.5f, 0), pusher.Owner.Position, 0.1f);
    }

    [Fact]
    public void ACarRestsDrivesTurnsBrakesAndReverses()
    {
        var wheels = Enumerable.Range(0, 4).Select(_ => new Wheel3D()).ToArray();
        var body = new Body3D { Mass = 1200, CenterOfMass = new(0, -0.3f, 0) };
        var car = Scenes.Add(new SceneObject("Car", [body, new BoxCollider3D { Size = new(2, 0.6f, 4) },
            .. wheels.Select((wheel, i) => new SceneObject("Wheel", wheel) { LocalPosition = new(i % 2 * 2 - 1, -0.1f, i < 2 ? 1.4f : -1.4f) })])
        { Position = new(0, 1, 0) });
        void Drive(float motor, float brake, float seconds)
        {
            Array.ForEach(wheels, wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake));
            Pass(seconds);
        }

        Drive(0, 0, 4);
        Assert.True(body.IsAsleep);
        Assert.Equal(0.4f, wheels[0].WorldPose.Position.Y, 0.02f);
        // The torque has to wake the sleeping car. Four wheels of radius 0.4 push with 4 · 500 /
        // 0.4 = 5000, which speeds a mass of 1200 up to about 12.5 in 3 s.
        Drive(500, 0, 3);
        Assert.InRange(body.Velocity.Z, 11, 13);
        // Without slip the wheel's rim moves as fast as the car.
        Assert.Equal(body.Velocity.Z, wheels[0].Rpm / 60 * MathF.Tau * 0.4f, 0.3f);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 25;
        Drive(0, 0, 1.5f);
        Assert.InRange(car.Euler.Y, 40, 150);
        Assert.True(car.Up.Y > 0.9f);
        Drive(0, 1500, 3);
        Near.Equal(Vector3.Zero, body.Velocity, 0.1f);
        Drive(-500, 0, 1);
        Assert.True(wheels[0].Rpm < -30);
    }
}
