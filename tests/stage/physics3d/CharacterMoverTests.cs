/*
 * Checks how CharacterMover deals with kerbs, slopes, doors, long drops and overlaps. The
 * constructor puts a mover at the origin with its centre 1 above its feet, and Walk gives it the
 * same motion several times. Move acts at once, so Feet can be read right after, without a world
 * step.
 */
namespace Triptych.Tests;

public sealed class CharacterMoverTests : Physics3DTest
{
    readonly CharacterMover mover;

    public CharacterMoverTests() => mover = Put(Vector3.Zero, new CharacterMover { Center = Vector3.Up, StepHeight = 0.55f });

    Vector3 Feet => mover.Owner.Position;

    [Theory]
    [InlineData(0.15f, 6, 0.15f)]
    [InlineData(0.5f, 6, 0.5f)]
    [InlineData(0.7f, 1.5f, 0)]
    [InlineData(5, 1.5f, 0)]
    public void ItClimbsKerbsAndSlidesAlongWalls(float height, float x, float y)
    {
        // The block's side is at x = 2. Kerbs within StepHeight let the mover reach 60 · 0.1 = 6;
        // higher ones stop it at 2 less its radius of 0.5, while z still gets to 6.
        Block(new(12, height / 2, 0), new(20, height, 100));
        Walk(new(0.1f, -0.05f, 0.1f), 60);
        Near.Equal(new(x, y, 6), Feet, 0.05f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(70, false)]
    public void ItClimbsOnlyGentleSlopesAndStandsStillOnThem(float degrees, bool climbs)
    {
        Block(new(3, 0, 0), new(30, 0.1f, 10)).Owner.Euler = new(0, 0, degrees);
        Walk(new(0.1f, -0.05f, 0), 80);
        Assert.Equal(climbs, Feet.Y > 2);
        var stand = Feet;
        Walk(Vector3.Down * 0.05f, 30);
        Near.Equal(stand, Feet, 0.02f);
    }

    [Fact]
    public void ItLiftsOffByAHairAndLandsFromAnyHeight()
    {
        Walk(Vector3.Down * 0.002f, 3);
        Assert.True(mover.IsGrounded);
        Walk(Vector3.Up * 0.002f, 5);
        Assert.False(mover.IsGrounded);
        Assert.Equal(0.01f, Feet.Y, 0.002f);

        Block(new(0, 10, 0), new(5, 0.1f, 5));
        mover.Owner.Position = new(0, 14, 0);
        // The first move alone would lead from 14 to 8, past the slab, so the whole way down has
        // to be checked.
        Walk(Vector3.Down * 6, 2);
        Near.Equal(new(0, 10.05f, 0), Feet, 0.01f);
    }

    [Fact]
    public void ItWalksThroughADoorOverSeamsButNotUnderALowLintel()
    {
        // The floor's top is at 0.2. The doorway at x = 5 is 3 high, but the lintel at x = 11
        // leaves only 1, so the mover stops at 11 - 0.5.
        Put(new(2, -0.8f, -2.5f),
            new BoxSetCollider3D { Shape = Cubes(12, 5, 5, (x, y, z) => y == 0 || (x == 3 && (y == 4 || z is 0 or 4)) || (x == 9 && y >= 2)) });
        Walk(new(0.1f, -0.05f, 0), 90);
        Near.Equal(new(9, 0.2f, 0), Feet, 0.02f);
        Walk(new(0.1f, -0.05f, 0), 60);
        Near.Equal(new(10.5f, 0.2f, 0), Feet, 0.02f);
    }

    [Fact]
    public void ItIsPushedOutOfWhatItDoesNotIgnore()
    {
        Block(new(0.3f, 1.5f, 0), new(1, 3, 4)).Owner.Layer = 3;
        Physics3D.IgnoreLayers(0, 3);
        Walk(Vector3.Down * 0.01f, 1);
        Near.Equal(Vector3.Zero, Feet, 0.01f);
        Physics3D.IgnoreLayers(0, 3, ignore: false);
        Walk(Vector3.Down * 0.01f, 2);
        // The block's left side is at -0.2, and the radius of 0.5 puts the feet at -0.7.
        Near.Equal(new(-0.7f, 0, 0), Feet, 0.02f);
    }

    void Walk(Vector3 motion, int times)
    {
        for (var i = 0; i < times; i++)
            mover.Move(motion);
    }
}
