/*
 * Checks 2D physics by where things end up and what they were told on the way. A test builds its
 * scene mostly through Thing, which hangs a Witness on the new object. Pass then runs the world
 * for some seconds, or Step for some frames, and the Witness keeps the calls it gets meanwhile.
 * Physics takes 50 steps a second and things fall at about 9.8, so the expected numbers can be
 * worked out by hand. Where Ground is used, its top is at height 0.
 */
using System.Runtime.CompilerServices;

namespace Triptych.Tests;

public class Physics2DTests : WorldTest
{
    [Fact]
    public void A_landing_is_told_to_both_sides_once_with_the_speed_from_before()
    {
        var ground = Ground();
        var crate = Thing(new(0, 3), new Body2D(), Collider2D.Box(1, 1));
        Pass(2);

        var landing = Assert.Single(crate.Contacts);
        // The crate's underside starts at 2.5, so it arrives at √(2 · 9.81 · 2.5) ≈ 7.0. The
        // contact must carry this speed, not the one left after the impact.
        Assert.InRange(landing.Velocity.Y, -7.3f, -6.7f);
        Near.Equal(Vector2.UnitY, landing.Normal);
        Near.Equal(-Vector2.UnitY, Assert.Single(ground.Contacts).Normal);
        Assert.InRange(crate.Owner.Position.Y, 0.49f, 0.53f);

        var stays = crate.Stays;
        Pass(1);
        // Stay is told once per physics step while the crate rests, 50 times in a second.
        Assert.Equal(stays + 50, crate.Stays);

        // Ignoring a pair that already touches has to end the contact and take the support away.
        // One second of falling leads about 4.9 down, from 0.5 to well below -2.
        Space2D.Ignore(landing.Own, landing.Other);
        Pass(1);
        Assert.Equal(1, crate.Ends);
        Assert.True(crate.Owner.Position.Y < -2);
    }

    [Fact]
    public void A_pair_let_through_meets_again_once_apart()
    {
        var floor = Ground().Owner.Require<Collider2D>();
        var shelf = Thing(new(0, 2), Collider2D.Box(4, 0.2f)).Owner.Require<Collider2D>();
        var crate = Thing(new(0, 3), new Body2D(), Collider2D.Box(1, 1));
        Pass(1);
        // The shelf's top is at 2 + 0.1, so a crate of height 1 rests at 2.6.
        Assert.InRange(crate.Owner.Position.Y, 2.55f, 2.65f);

        // PassThrough lasts until the two are apart, Ignore beyond that. The floor gets both, so
        // the end of the first must not cancel the second. In 0.7 s the crate falls about 2.4, to
        // 0.2.
        Space2D.PassThrough(crate.Owner.Require<Collider2D>(), shelf);
        Space2D.PassThrough(crate.Owner.Require<Collider2D>(), floor);
        Space2D.Ignore(crate.Owner.Require<Collider2D>(), floor);
        Pass(0.7f);
        Assert.InRange(crate.Owner.Position.Y, -1, 1.3f);

        // Put above the shelf again, the crate lands on it; the floor it ignores for good.
        crate.Owner.Position = new(0, 4, 0);
        crate.Owner.Require<Body2D>().Velocity = default;
        Pass(1);
        Assert.InRange(crate.Owner.Position.Y, 2.55f, 2.65f);
        // Here the crate's left edge is at 2.5, beyond the shelf's end at 2, so only the floor
        // could stop it.
        crate.Owner.Position = new(3, 1, 0);
        Pass(1);
        Assert.True(crate.Owner.Position.Y < -2);
    }

    [Fact]
    public void Triggers_see_scenery_and_are_silent_when_switched_off()
    {
        Ground();
        var zone = Thing(default, Collider2D.Circle(1).AsTrigger());
        Pass(0.1f);
        // Switched off and on between two steps, the zone meets the ground afresh: a second begin,
        // but no end for the first.
        zone.Owner.Active = false;
        zone.Owner.Active = true;
        Pass(0.1f);
        Assert.Equal((2, 0), (zone.Overlaps.Count, zone.Ends));

        zone.Owner.Position = new(0, 20, 0);
        Pass(0.1f);
        Assert.Equal(1, zone.Ends);
    }

    [Fact]
    public void A_fast_trigger_meets_thin_things_in_order_and_where_they_are()
    {
        // The farther wall is made first, so telling them in order of creation would fail. At 90 a
        // second the bolt covers 1.8 in one step, while the walls are 0.2 thick and 0.6 apart, so
        // a single step can cross both.
        var far = Thing(new(10.6f, 0), Collider2D.Box(0.2f, 4));
        var near = Thing(new(10, 0), Collider2D.Box(0.2f, 4));
        var bolt = Thing(default, new Body2D { GravityScale = 0 }, Collider2D.Circle(0.05f).AsTrigger());
        bolt.Owner.Require<Body2D>().AddImpulse(new(90, 0));
        Pass(0.5f);

        Assert.Equal([near.Owner, far.Owner], bolt.Overlaps.Select(overlap => overlap.Other));
        // The witness notes the bolt's position during the call. That has to be where it touches,
        // about 10 - 0.1 - 0.05 = 9.85, not where the step ends.
        Assert.InRange(bolt.Overlaps[0].At.X, 9.8f, 10.2f);
        Assert.True(bolt.Owner.Position.X > 40);
    }

    [Fact]
    public void Ignoring_works_on_inactive_colliders_and_by_layer_and_is_not_inherited()
    {
        var floor = Ground().Owner.Require<Collider2D>();
        var (paired, layered) = (Thing(new(0, 1), new Body2D(), Collider2D.Circle(0.5f)), Thing(new(3, 1), new Body2D(), Collider2D.Circle(0.5f)));
        // The pair is ignored while one side is inactive, and the rule has to hold once that side
        // is switched on.
        paired.Owner.Active = false;
        Space2D.Ignore(paired.Owner.Require<Collider2D>(), floor);
        paired.Owner.Active = true;
        Space2D.IgnoreLayers(0, 5);
        Pass(1);
        // Until now this one lay on the floor as part of layer 0, so the layer rule has to undo a
        // contact that already exists.
        layered.Owner.Layer = 5;
        Pass(1);
        Assert.All([paired, layered], thing => Assert.True(thing.Owner.Position.Y < -2));

        paired.Owner.DestroyNow();
        // The heir takes the place of a destroyed collider that ignored the floor. An ignored pair
        // of its own must not bring the old one back, so it has to stay on the floor.
        var heir = Thing(new(0, 1), new Body2D(), Collider2D.Circle(0.5f));
        Space2D.Ignore(heir.Owner.Require<Collider2D>(), layered.Owner.Require<Collider2D>());
        Pass(1);
        Assert.True(heir.Owner.Position.Y > 0);
    }

    [Fact]
    public void Bodies_go_with_their_root_and_come_back_at_rest()
    {
        var (arm, held) = (new Body2D { GravityScale = 0 }, new Body2D { IsKinematic = true });
        var root = Scenes.Add(new SceneObject("Root", new SceneObject("Arm", arm, new SceneObject("Held", held) { LocalPosition = new(1, 0, 0) })));
        root.Position = new(5, 0, 0);
        arm.Velocity = new(0, 2);
        Pass(1);
        Near.Equal(new Vector2(5, 2), arm.Position);
        Near.Equal(arm.Owner.Position.XY + Vector2.UnitX, held.Position);

        root.Active = false;
        root.Active = true;
        Assert.Equal(Vector2.Zero, arm.Velocity);
        // Both moves are done within one step of 1/50 s, so the speeds come to 1 · 50 = 50 and 30
        // · 50 = 1500 degrees a second.
        arm.MoveTo(arm.Position + Vector2.UnitX);
        arm.TurnTo(30);
        Step(2);
        Near.Equal(new Vector2(50, 0), arm.Velocity, 0.01f);
        Assert.Equal(1500, arm.Spin, 5f);
    }

    /// <summary>
    /// A MostDriveTorque of 0 is expected to mean no limit, so the crate is thrown at 10 or faster;
    /// 40 may only lift it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, float.MaxValue)]

    // The most that 40 for a fifth of a second gives a crate of 1 at 1.45 or more from the hinge.
    [InlineData(40, 0, 40 * 0.2f / 1.45f)]
    public void A_drive_held_to_its_torque_lifts_a_load_instead_of_throwing_it(float torque, float atLeast, float atMost)
    {
        // A lever that lies flat, hinged to the world at one end, with a crate on the other, is told to swing up at once.
        Ground();
        // The lever spans x from 0 to 2 with its top at 0.2, which is also the crate's underside,
        // 0.45 - 0.25. The crate's near side is 1.7 - 0.25 = 1.45 from the hinge, the arm used in
        // the limit above.
        var lever = Thing(new(0, 0.1f), new Body2D { MostDriveTorque = torque }, Collider2D.Box(2, 0.2f, new(1, 0)), new Hinge2D()).Owner.Require<Body2D>();
        var crate = Thing(new(1.7f, 0.45f), new Body2D(), Collider2D.Box(0.5f, 0.5f)).Owner.Require<Body2D>();
        Pass(0.5f);
        var fastest = 0f;
        for (var frame = 0; frame < Time.FramesPerSecond / 5; frame++)
        {
            lever.TurnTo(80);
            Step();
            fastest = MathF.Max(fastest, crate.Velocity.Length());
        }
        Assert.InRange(fastest, atLeast, atMost);

        // Unloaded, it still gets where it is sent.
        crate.Owner.Active = false;
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            lever.TurnTo(45);
            Step();
        }
        Assert.Equal(45, lever.Angle, 2f);
    }

    /// <summary>
    /// The lever sinks until its lower limit stops it at -30. Mirrored, it points left and sinking
    /// turns it the other way, so the limits have to act as -80 to 30.
    /// </summary>
    [Theory]
    [InlineData(1, -30)]
    [InlineData(-1, 30)]
    public void Mirroring_flips_colliders_and_hinge_limits(float scale, float restsAt)
    {
        var hinge = new Hinge2D { Limits = (-30, 80) };
        var lever = Thing(default, new Body2D(), Collider2D.Box(2, 0.2f, new(1, 0)), hinge).Owner;
        lever.LocalScale = new(scale, 1, 1);
        Pass(2);
        Assert.Equal(restsAt, lever.Angle, 3f);
        Assert.Same(lever, Space2D.ColliderAt(lever.ToWorld(new(1.5f, 0, 0)).XY)?.Owner);

        // The weld has to hold the lever by itself, as the hinge goes off right after. With the
        // weld off too, and no ground here, the lever falls about 4.9 in a second.
        lever.Add(new Weld2D());
        hinge.Enabled = false;
        Pass(1);
        Assert.Equal(restsAt, lever.Angle, 3f);
        lever.Require<Weld2D>().Enabled = false;
        Pass(1);
        Assert.True(lever.Position.Y < -3);
    }

    [Fact]
    public void A_body_carried_and_held_still_in_the_air_falls_once_let_go()
    {
        Ground();

        // A still body falls asleep after half a second; one of these is let go just as it does.
        for (var held = Time.FramesPerSecond / 2; held < Time.FramesPerSecond * 3 / 2; held++)
        {
            // Earlier crates stay in the world. At 60 frames a second the places run from x = -45
            // to 43.5, which keeps them on the floor and leaves gaps of 0.5 between crates.
            var place = new Vector2(held * 1.5f - 90, 3);
            var crate = Thing(place, new Body2D(), Collider2D.Box(1, 1)).Owner.Require<Body2D>();
            for (var frame = 0; frame < held; frame++)
            {
                crate.MoveTo(place);
                Step();
            }
            Pass(1);
            Assert.True(crate.Position.Y < 1, $"Let go after {held} frames, it hangs at {crate.Position.Y}.");
        }
    }

    [Fact]
    public void A_positive_motor_rolls_a_cart_to_the_right()
    {
        Ground();
        var chassis = new Body2D { Mass = 20 };
        SceneObject Wheel(float x) =>
            new("Wheel", new Body2D { Mass = 5 }, Collider2D.Circle(1), new Axle2D { Other = chassis, Motor = new(90, 1000) }) { LocalPosition = new(x, 0, 0) };
        var cart = Thing(new(0, 1), chassis, Collider2D.Box(3, 0.5f), Wheel(-1.5f), Wheel(1.5f)).Owner;
        // At 90 degrees a second a wheel of radius 1 turns once in 4 s and rolls 2π ≈ 6.28; the
        // range leaves room for getting up to speed.
        Pass(4);
        Assert.InRange(cart.Position.X, 5.5f, 6.5f);
        Near.Equal(new Vector2(1.5f, 0), cart.Children[1].LocalPosition.XY, 0.1f);
    }

    [Fact]
    public void The_solver_keeps_nothing_of_what_was_destroyed()
    {
        // No witness on the floor: it would remember the contacts.
        var floor = Scenes.Add(new SceneObject("Floor", Collider2D.Box(100, 4)) { LocalPosition = new(0, -2, 0) }).Require<Collider2D>();
        // Only weak references come back. The floor lives on, so neither its contacts nor its
        // ignored pairs may keep the others alive.
        var gone = Build(floor);
        Pass(1);
        DestroyAll(gone);
        Pass(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(gone, root => Assert.False(root.TryGetTarget(out _)));

        // Apart, so that no reference to them is left on this stack.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<SceneObject>[] Build(Collider2D floor)
        {
            var cart = Thing(new(0, 1), new Body2D(), Collider2D.Box(2, 0.5f),
                new SceneObject("Wheel", new Body2D(), Collider2D.Circle(0.5f), new Hinge2D()) { LocalPosition = new(1, 0, 0) }).Owner;
            var post = Thing(new(5, 1), Collider2D.Box(0.2f, 2)).Owner;
            Space2D.Ignore(cart.Require<Collider2D>(), floor);
            Space2D.Ignore(post.Require<Collider2D>(), floor);
            return [new(cart), new(post)];
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void DestroyAll(WeakReference<SceneObject>[] roots)
        {
            foreach (var root in roots)
            {
                // The strong reference fetched here ends with this method's frame, so it can't
                // hold the object during the collection.
                if (root.TryGetTarget(out var thing))
                    thing.DestroyNow();
            }
        }
    }

    static Witness Ground() => Thing(new(0, -2), Collider2D.Box(100, 4));

    static Witness Thing(Vector2 at, params Node[] parts) =>
        Scenes.Add(new SceneObject("Thing", parts) { LocalPosition = at.WithZ(0) }).Add(new Witness());

    /// <summary>
    /// Ends counts lost contacts and ended overlaps together, so a test can't tell the two apart by
    /// it.
    /// </summary>
    sealed class Witness : Component, IContactListener2D, ITriggerListener2D
    {
        public List<Contact2D> Contacts { get; } = [];
        public List<(SceneObject Other, Vector3 At)> Overlaps { get; } = [];
        public int Stays { get; private set; }
        public int Ends { get; private set; }

        public void OnContactBegin(Contact2D contact) => Contacts.Add(contact);

        public void OnContactStay(Contact2D contact) => Stays++;

        public void OnContactEnd(Contact2D contact) => Ends++;

        public void OnOverlapBegin(Collider2D other) => Overlaps.Add((other.Owner, Owner.Position));

        public void OnOverlapEnd(Collider2D other) => Ends++;
    }
}
