/*
 * Checks raycasts, sweeps, overlaps and trigger calls in 3D. Expected distances follow from where
 * the shapes' near sides lie, and the box set is compared with single boxes in the same places.
 */
namespace Triptych.Tests;

public sealed class Query3DTests : Physics3DTest
{
    [Fact]
    public void RaysMindMasksTriggersAndWhereTheyStart()
    {
        Put(new(0, 5, 0), new SphereCollider3D());
        var zone = Put(new(0, 5, 3), new BoxCollider3D { IsTrigger = true });
        var pill = Put(new(0, 5, 6), new CapsuleCollider3D());
        var wall = Block(new(0, 5, 9), Vector3.One);
        wall.Owner.Layer = 4;
        var ray = new Ray(new(0, 5, 0), Vector3.Forward);
        (Collider3D?, float) Cast(float range, int mask = -1, bool triggers = false) =>
            (Physics3D.Raycast(ray, range, out var hit, mask, triggers) ? hit.Collider : null, MathF.Round(hit.Distance, 2));

        // The ray starts inside the sphere, which is therefore not reported. The trigger at z = 3
        // is passed over unless asked for, so the pill answers first, at 6 - 0.5.
        Assert.Equal((pill, 5.5f), Cast(20));
        Assert.Equal((zone, 2.5f), Cast(20, triggers: true));
        Assert.Equal((wall, 8.5f), Cast(20, 1 << 4));
        Assert.Equal((null, 0), Cast(5));
        wall.Owner.LocalScale *= 3;
        Assert.Equal((wall, 7.5f), Cast(20, 1 << 4));
        Assert.True(Physics3D.SweepSphere(ray, 0.25f, 20, out var swept));
        // The sphere touches the pill its own radius earlier: 5.5 - 0.25.
        Assert.Equal(5.25f, swept.Distance, 0.02f);
    }

    [Fact]
    public void ATurnedBoxSetAnswersLikeItsBoxesOneByOne()
    {
        var dice = new Dice(3);
        var shape = Cubes(6, 6, 6, (_, _, _) => dice.Chance(0.2f));
        var set = Put(new(0, 50, 0), new BoxSetCollider3D { Shape = shape });
        (set.Owner.Rotation, set.Owner.LocalScale) = (dice.Rotation(), new(0.5f, 1, 2));
        // As children of the set, the boxes share its turn and uneven scale. They are on layer 1
        // (mask 2) and the set on layer 0 (mask 1), so the same ray can question them separately.
        foreach (var box in shape.Boxes)
            set.Owner.Add(new SceneObject("Box", new BoxCollider3D { Center = box.Center }) { Layer = 1 });

        for (var i = 0; i < 300; i++)
        {
            var target = set.Owner.ToWorld(new Vector3(3) + dice.InSphere() * 4);
            var origin = target + dice.OnSphere() * 20;
            var ray = new Ray(origin, target - origin);
            Assert.Equal(Physics3D.Raycast(ray, 30, out var expected, 2), Physics3D.Raycast(ray, 30, out var actual, 1));
            Near.Equal(expected.Point, actual.Point);
            Near.Equal(expected.Normal, actual.Normal);

            List<Collider3D> found = [];
            Physics3D.OverlapSphere(target, 0.7f, found);
            // However many of its cubes the sphere touches, the set may be listed only once, and
            // not at all if no box is found.
            Assert.Equal(found.Any(other => other != set) ? 1 : 0, found.Count(other => other == set));
        }
    }

    [Fact]
    public void TriggersSeeRestingThingsAndSayNothingOfThoseSwitchedOff()
    {
        var zone = Put(new(0, 5, 0), new Witness(), new SphereCollider3D { IsTrigger = true, Radius = 2 });
        var visitor = Put(new(0, 5, 0), new Witness(), new CharacterMover());
        Pass(1);
        // Of the 50 steps in a second, the first tells the entry and the other 49 the hold.
        Assert.Equal((1, 49, 1), (zone.Entries, zone.Holds, visitor.Entries));

        visitor.Owner.Active = false;
        Pass(0.1f);
        visitor.Owner.Active = true;
        Pass(0.1f);
        // Going away by being switched off tells no exit, yet coming back counts as a new entry.
        Assert.Equal((2, 0), (zone.Entries, zone.Exits));
        visitor.Owner.Position += Vector3.Right * 5;
        Pass(0.1f);
        Assert.Equal((1, 1), (zone.Exits, visitor.Exits));
    }
}
