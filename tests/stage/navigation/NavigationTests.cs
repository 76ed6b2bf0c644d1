/*
 * Checks walking on ground built from box colliders: sampling it, finding routes, carving it with
 * obstacles, and moving agents along it and round each other. Map puts the pieces under one
 * NavSurface, and Walker and Obstacle add what uses that ground; the tests then move time on with
 * Step or Pass and look at positions. Expected distances follow from the geometry, with ranges
 * where a route bends round corners.
 */
using System.Runtime.CompilerServices;

namespace Triptych.Tests;

public class NavigationTests : WorldTest
{
    static SceneObject Block(Vector3 center, Vector3 size, Vector3 euler = default, params Node[] parts) =>
        new("Block", [new BoxCollider3D { Size = size }, .. parts]) { Position = center, Euler = euler };

    /// <summary>
    /// The box is 2 thick and centred 1 below, so its upper face lies at top.
    /// </summary>
    static SceneObject Floor(float side, Vector3 top = default) => Block(top + Vector3.Down, new(side, 2, side));

    static SceneObject Map(params Node[] parts) => Scenes.Add(new SceneObject("Map", [new NavSurface(), .. parts]));

    static NavAgent Walker(Vector3 at) => Scenes.Add(new SceneObject("Walker", new NavAgent { Speed = 8 }) { Position = at }).Require<NavAgent>();

    static NavObstacle Obstacle(Vector3 at, Vector3 size) =>
        Scenes.Add(new SceneObject("Obstacle", new NavObstacle { Size = size }) { Position = at }).Require<NavObstacle>();

    // A deck 4 up over x 10..30, reached by a ramp that rises from x = -2.
    static SceneObject[] DeckWithRamp()
    {
        // The slope runs 12 across and 4 up, hence the length √160 ≈ 12.65. Its centre is then
        // lowered by half the thickness along the tilted up axis, so that the upper face, not the
        // middle, joins floor and deck.
        var ramp = Block(Vector3.Zero, new(MathF.Sqrt(160), 0.4f, 6), new(0, 0, MathF.Atan2(4, 12) * Maths.RadToDeg));
        ramp.Position = new Vector3(4, 2, 0) - ramp.Up * 0.2f;
        return [Floor(80), Block(new(20, 3.75f, 0), new(20, 0.5f, 20)), ramp];
    }

    [Fact]
    public void SamplesGiveExactHeightsOnEveryLevelAndIsland()
    {
        Map([.. DeckWithRamp(), Floor(30, new(5000, 900.5f, -7000)), Block(new(-20, 2, -20), new(8, 4, 8), default, new NavUnwalkable())]);

        Vector3[] walkable = [new(-11.3f, 0, 7.7f), new(20, 0, 0), new(20, 4, 0), new(5.5f, 2.5f, 1), new(5003.3f, 900.5f, -7001)];
        foreach (var point in walkable)
            Near.Equal(point, Navigation.Sample(point + Vector3.Up * 0.05f, 0.1f)!.Value, 0.005f);
        // In turn: midway between floor and deck, in and on the unwalkable block, 2 past the
        // floor's edge at 40, between the islands, and not a number.
        Vector3[] notWalkable = [new(20, 2, 0), new(-20, 0, -20), new(-20, 4, -20), new(42, 0, 0), new(2500, 0, 0), new(float.NaN)];
        Assert.DoesNotContain(notWalkable, point => Navigation.IsWalkable(point, 1));
        Near.Equal(new(40, 0, 0), Navigation.Sample(new(500, 0, 0), 1000)!.Value);
    }

    [Fact]
    public void AnAgentTakesTheRampToTheDeckAboveItself()
    {
        Map(DeckWithRamp());
        var agent = Walker(new(20, 0, 5));
        agent.SetDestination(new(20, 4, 5));
        // About 22 back to the ramp's foot at x = -2, 12.65 up it and 10 along the deck make some
        // 45, though the goal is only 4 overhead.
        Assert.InRange(agent.RemainingDistance, 36, 52);
        Pass(8);
        Near.Equal(new(20, 4, 5), agent.Owner.Position, 0.05f);
    }

    [Fact]
    public void AnUnreachableGoalGivesAPathToTheClosestPoint()
    {
        Map(Floor(40), Floor(40, new(3000, 0, 0)), Block(new(0, 3, 10), new(6, 6, 6)));
        var agent = Walker(Vector3.Zero);
        // 1.5 above the ground still counts as on it; the block's top has no way up, 9 is too
        // high, and the last goal lies on another island.
        Assert.True(agent.CanReach(new(-10, 1.5f, -10)));
        Assert.False(agent.CanReach(new(0, 6, 10)));
        Assert.False(agent.CanReach(new(-10, 9, -10)));
        Assert.False(agent.CanReach(new(3000, 0, 0)));
        agent.SetDestination(new(3000, 0, 0));
        Pass(4);
        Near.Equal(new(20, 0, 0), agent.Owner.Position, 0.05f);
    }

    [Fact]
    public void ObstaclesCarveAsTheyMoveResizeAndSwitch()
    {
        Map(Floor(40));
        // 50 wide on a floor of 40, the wall leaves no way round.
        var wall = Obstacle(new(0, 1, 0), new(50, 2, 2));
        var agent = Walker(new(0, 0, -10));
        var goal = new Vector3(0, 0, 10);
        Assert.False(agent.CanReach(goal));

        wall.Size = new(20, 2, 2);
        Step();
        agent.SetDestination(goal);
        // Round the wall's end at x = 10: √(10² + 9²) ≈ 13.45 on either side and 2 along the end,
        // 28.9 at the least.
        Assert.InRange(agent.RemainingDistance, 28, 31);
        wall.Enabled = false;
        // No Step in between: a path asked for now already sees the wall gone.
        agent.SetDestination(goal);
        Assert.Equal(20, agent.RemainingDistance, 0.01f);

        wall.Enabled = true;
        // The agent is still where it started, since no time has passed after its goal was set, so
        // the wall lands right on it.
        wall.Owner.Position = new(0, 1, -10);
        Step();
        Assert.True(agent.IsOnMesh);
        Assert.True(MathF.Abs(agent.Owner.Position.Z + 10) > 1, "The agent is moved out of a wall that lands on it.");
        Pass(6);
        Near.Equal(goal, agent.Owner.Position, 0.05f);
    }

    [Fact]
    public void AgentsAttachNearTheGroundOnlyAndIgnoreCallsOtherwise()
    {
        var first = Map(Floor(40));
        var agent = Walker(new(0, 5, 0));
        agent.SetDestination(new(10, 0, 0));
        Pass(1);
        Assert.False(agent.IsOnMesh);
        Assert.Equal((new Vector3(0, 5, 0), 0), (agent.Owner.Position, agent.RemainingDistance));

        agent.Warp(new(1, 0.5f, 1));
        Near.Equal(new(1, 0, 1), agent.Owner.Position);
        agent.SetDestination(new(10, 0, 1));
        agent.Enabled = false;
        agent.Owner.Position = new(-5, 0.3f, 0);
        agent.Enabled = true;
        Pass(1);
        // Resting here after time has passed also shows that switching off dropped the goal at x =
        // 10.
        Near.Equal(new(-5, 0, 0), agent.Owner.Position);

        first.Active = false;
        Assert.False(agent.IsOnMesh);
        Map(Floor(40, new(0, 0.5f, 0)));
        Step();
        Near.Equal(new(-5, 0.5f, 0), agent.Owner.Position);
    }

    [Fact]
    public void AgentsPassEachOtherStopShortAndTurnOnlyIfAllowed()
    {
        Map(Floor(60));
        var (east, west) = (Walker(new(-10, 0, 0)), Walker(new(10, 0, 0)));
        (west.TurnsBody, west.StoppingDistance) = (false, 3);
        east.SetDestination(new(10, 0, 0));
        west.SetDestination(new(-10, 0, 0));
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            Assert.True(Vector3.Distance(east.Owner.Position, west.Owner.Position) > 0.75f);
        }
        Near.Equal(new(10, 0, 0), east.Owner.Position, 0.05f);
        Assert.InRange(west.RemainingDistance, 2.7f, 3);
        Assert.True(east.Owner.Forward.X > 0.9f);
        Assert.Equal(Quaternion.Identity, west.Owner.Rotation);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 4000)]
    public void ACrowdChasesThroughATownWithoutEnteringAWallAndSeldomSearches(int seed, float distance)
    {
        var dice = new Dice(seed);
        var origin = new Vector3(distance, 0, -distance);
        Vector3 Somewhere() => origin + new Vector3(dice.Range(-70f, 70f), 0, dice.Range(-70f, 70f));
        // ToList makes the houses once; the map and the wall check below must see the same ones.
        var houses = Enumerable.Range(0, 70)
            .Select(i => Block(Somewhere(), new(dice.Range(0.2f, 8), 12, dice.Range(3f, 22)), new(0, i % 2 * dice.Range(0f, 180), 0))).ToList();
        Map([Floor(160, origin), .. houses]);
        var goal = origin + new Vector3(76, 0, 76);
        // Walkers that cannot reach the goal go unchecked but stay in the scene among the others.
        var agents = Enumerable.Range(0, 40).Select(_ => Walker(Somewhere())).Where(agent => agent.CanReach(goal)).ToList();
        Assert.True(agents.Count > 20);

        const int frames = 2400;
        // Boxes are kept in each house's own space, so that turned houses are checked by their
        // true walls.
        var boxes = houses.Select(house => (house, Inside: Bounds.Around(Vector3.Zero, house.Require<BoxCollider3D>().Size))).ToList();
        for (var frame = 0; frame < frames; frame++)
        {
            agents.ForEach(agent => agent.SetDestination(goal + Vector3.Left * MathF.Sin(frame / 50f) * 3));
            Step();
            if (frame % 10 == 0)
                Assert.DoesNotContain(agents, agent => boxes.Exists(box => box.Inside.Contains(box.house.ToLocal(agent.Owner.Position))));
        }
        Assert.All(agents, agent => Near.Equal(goal, agent.Owner.Position, 9));
        // Up to 40 agents set a new goal in each of 2400 frames, as many as 96,000 calls, for at
        // most 2400 searches.
        Assert.InRange(World.System<NavSystem>().Searches, 1, frames);
    }

    [Fact]
    public void GroundThatIsGoneWithItsMapIsNotKeptByTheSearch()
    {
        var patch = SearchAcrossAMapThenRemoveIt();
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(patch.TryGetTarget(out _), "A patch of the removed map is still reachable.");
    }

    // Nothing of the map may stay on this stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<NavPatch> SearchAcrossAMapThenRemoveIt()
    {
        var houses = Enumerable.Range(0, 6).Select(i => Block(new(i * 12 - 30, 6, i % 2 * 20 - 10), new(4, 12, 30)));
        var map = Map([Floor(100), .. houses]);
        var agent = Walker(new(-40, 0, 0));
        agent.SetDestination(new(40, 0, 0));
        // Longer than the straight 80, so the search did wind between the houses.
        Assert.True(agent.RemainingDistance > 80);
        var patch = new WeakReference<NavPatch>(World.System<NavSystem>().Ground.Nearest(Vector3.Zero, 1)!.Value.Patch);
        agent.Owner.Destroy();
        map.Destroy();
        Pass(0.1f);
        return patch;
    }
}
