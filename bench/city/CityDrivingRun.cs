/*
 * Measures how fast two cars go down a straight road, what happens when one rams a parked car, and
 * how far a rocket pushes another. Measure enters the city once and takes the measurements in turn
 * in that one world, so each inherits what the one before left behind. A measurement that drives
 * gets its car from Board, holds W itself and must end with LeaveAndClear, which puts the player
 * back on foot for the next. Targets come from ParkedCar by their positions at that moment, and
 * ClearLane empties the way to them.
 */
using Triptych.Drive;
using Vardel;

namespace Triptych.Bench;

/// <summary>Each car flat out down the city's longest straight, then into a car parked at the kerb, and a rocket at another.</summary>
sealed class CityDrivingRun : IBudgetRun
{
    /// <summary>
    /// Positions along z. At 90 km/h, which is 25 m/s, the 240 between them take 9.6 seconds.
    /// </summary>
    const float RoadStart = -120, RoadEnd = 120;
    const float RunUp = 45;
    /// <summary>
    /// In km/h like carSpeed; Ram compares the absolute value, so slow rolling backwards counts as
    /// standing too.
    /// </summary>
    const float Still = 1;
    /// <summary>
    /// Turns the body's metres a second into km/h: 25 becomes 90.
    /// </summary>
    const float KilometresAnHour = 3.6f;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions(), game =>
        {
            NewDataMgr.CityGuided = false;
            Scenes.Load(CityScenes.City);
            game.Step();
            CityRun.EnterFromTheHub(game);
            foreach (var (car, name) in (ReadOnlySpan<(string, string)>)[("Coupe", "coupe"), ("Truck", "truck")])
            {
                var (top, ground, seconds) = FlatOut(game, car);
                figures.Add(new($"City, {name}: top speed on a straight, as shown", top, "km/h", AtMost: 95, AtLeast: 85));
                figures.Add(new($"City, {name}: top speed on a straight, over the ground", ground, "km/h"));
                figures.Add(new($"City, {name}: seconds from a standstill to 80 km/h", seconds, "s"));
            }
            figures.AddRange(Ram(game));
            figures.Add(new("City: a parked car moved by a rocket 12 away", Rocket(game), "m", AtLeast: 0.5));
        });
        return figures;
    }

    // Down the middle of the road at x = 0, which runs the whole length of the city.
    static (float Top, float Ground, float Seconds) FlatOut(Driver game, string template)
    {
        var car = Board(game, template, new(0, 0.3f, RoadStart), yaw: 0);
        // NaN marks that 80 km/h has not been reached yet, and is what the figure shows if the car
        // never gets there.
        var (top, ground, seconds, start) = (0f, 0f, float.NaN, Time.Now);
        game.Press(Key.W);
        // The condition also takes the samples, so it has to go on being asked during the whole
        // run. Its own limit of 25 seconds comes before the wait's 30, so a car too slow to reach
        // the end still yields figures.
        game.UntilTrue("the end of the road", () =>
        {
            top = MathF.Max(top, car.carSpeed);
            // Measured from the physics body, apart from the speed that the car itself reports, so
            // that the two can be compared.
            ground = MathF.Max(ground, car.Owner.Require<Body3D>().Velocity.Length() * KilometresAnHour);
            if (float.IsNaN(seconds) && car.carSpeed >= 80)
                seconds = Time.Now - start;
            return car.Owner.Position.Z > RoadEnd || Time.Now - start > 25;
        }, within: 30);
        game.Release(Key.W);
        LeaveAndClear(game, car);
        return (top, ground, seconds);
    }

    /// <summary>
    /// Drives a coupe from 45 behind a parked car straight into its back and keeps the throttle
    /// held for three seconds after.
    /// </summary>
    static IEnumerable<Figure> Ram(Driver game)
    {
        var parked = ParkedCar(0);
        var along = parked.Forward;
        ClearLane(parked, parked.Position - along * RunUp);
        var car = Board(game, "Coupe", parked.Position - along * RunUp + Vector3.Up * 0.3f, yaw: Quaternion.Looking(along).EulerAngles.Y);
        var was = parked.Position;
        var (atImpact, stillSeconds, start) = (0f, 0f, Time.Now);
        game.Press(Key.W);
        // Each check stores the speed before it looks at the distance, so atImpact ends as the
        // speed at the moment when the centres come within 5.5. A car that is not yet rolling
        // forwards cannot end the wait.
        game.UntilTrue("the crash", () => (atImpact = car.carSpeed) > 0 && Vector3.Distance(car.Owner.Position, parked.Position) < 5.5f, within: 15);
        var after = 0f;
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            if (MathF.Abs(car.carSpeed) < Still)
                stillSeconds += Time.RealDelta;
            // The frame counted from zero, so this reads the speed one second and one frame after
            // the crash.
            if (frame == Time.FramesPerSecond)
                after = car.carSpeed;
        }
        game.Release(Key.W);
        // Taken before LeaveAndClear, which lets more seconds pass in which the cars could still
        // move.
        var moved = Vector3.Distance(parked.Position, was);
        LeaveAndClear(game, car);
        return
        [
            new("City, coupe: speed when it meets a parked car", atImpact, "km/h"),
            new("City, coupe: speed a second after ramming a parked car, throttle held", after, "km/h", AtLeast: 10),
            new("City, coupe: seconds standing still in the three after the crash, throttle held", stillSeconds, "s", AtMost: 0.5),
            new("City: the rammed parked car moved", moved, "m", AtLeast: 1),
        ];
    }

    /// <summary>
    /// Fires one rocket at a parked car from 12 behind it, with the player on foot, and returns how
    /// far the car has moved three seconds later.
    /// </summary>
    static float Rocket(Driver game)
    {
        // ParkedCar steps through its sorted list by threes, so this is the fourth car where Ram
        // took the first. With fewer than four in range, ElementAt throws.
        var parked = ParkedCar(1);
        var player = Player.Instance;
        var stand = parked.Position - parked.Forward * 12;
        ClearLane(parked, stand);
        (player.Owner.Position, player.controller.angle_H) = (stand with { Y = parked.Position.Y + 0.3f }, Quaternion.Looking(parked.Forward).EulerAngles.Y);
        player.controller.SetViewAngle(player.controller.angle_H, 5);
        game.Wait(0.5f);
        // Noted only after the wait, so that any settling before it does not count as the rocket's
        // work.
        var was = parked.Position;
        player.SetWeapon(Weapons.Stinger);
        game.Wait(0.5f);
        game.Stroke(Key.MouseLeft);
        game.Wait(3);
        return Vector3.Distance(parked.Position, was);
    }

    // Parked cars stand at the kerb and face along it; their length runs along the road.
    static SceneObject ParkedCar(int which) =>
        Scenes.Objects().Where(thing => thing.Name == "Parked car" && MathF.Abs(thing.Position.X) < 100 && MathF.Abs(thing.Position.Z) < 100)
            .OrderBy(thing => thing.Position.X).ThenBy(thing => thing.Position.Z).ElementAt(which * 3);

    // The other cars parked between the start and the target are taken away.
    static void ClearLane(SceneObject target, Vector3 start)
    {
        // Must not be zero, since its squared length is a divisor below; the callers start 45 and
        // 12 away.
        var lane = target.Position - start;
        foreach (var other in Scenes.Objects().Where(thing => thing.Name == "Parked car" && thing != target))
        {
            // The share of the lane at which it passes nearest to the other car, held to the
            // lane's ends. On a lane of 45, a car 10 along and 3 aside gives 450 / 2025 = 0.22 and
            // lies 3 away, so it goes; one 5 beyond the end gives 1 and stays.
            var along = Math.Clamp(Vector3.Dot(other.Position - start, lane) / lane.LengthSquared(), 0, 1);
            if (Vector3.Distance(other.Position, start + lane * along) < 4)
                other.Active = false;
        }
    }

    /// <summary>
    /// Places a car from the item box, moves it to the start and has the player get in; returns
    /// once the accelerator button can be reached.
    /// </summary>
    static VehicleCar Board(Driver game, string template, Vector3 place, float yaw)
    {
        var unit = CityRun.Place(SandboxType.Vehicle, template, Player.Position + Player.Instance.Owner.Forward * 8);
        var car = unit.Owner.Require<VehicleCar>();
        (car.Owner.Position, car.Owner.Euler) = (place, new(0, yaw, 0));
        // The offset is turned by the car's yaw, so the player stands beside the car whichever way
        // it faces, near enough for the button to get in.
        Player.Instance.Owner.Position = place + Quaternion.Euler(0, yaw, 0) * new Vector3(-2.6f, 0, 0);
        game.Wait(1);
        game.Until(Sight.Reachable("inCardBtn"), within: 2);
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("accelerateBtn"), within: 1);
        return car;
    }

    /// <summary>
    /// Expects the throttle to be released already. The car gets three seconds to slow down, and it
    /// is recycled only once the fire button shows that the player is on foot again.
    /// </summary>
    static void LeaveAndClear(Driver game, VehicleCar car)
    {
        game.Wait(3);
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("fireBtn"), within: 2);
        car.sandbox.Recycle();
        game.Wait(0.5f);
    }
}
