/*
 * Checks the life of scene objects: the order of hooks, scene changes, static references, late
 * resources and poses. Probes write their hooks into the shared list calls, so the order across
 * objects can be compared as one string. Heard returns that string and empties the list, so a
 * check sees just what came after the one before. Switching things on or off runs hooks at once,
 * while starts, frames, destruction and loading wait for Step.
 */
namespace Triptych.Tests;

public class SceneTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksFollowActivationAndWaitUnderAnInactiveParent()
    {
        var parent = Scenes.Add(new SceneObject("parent", Probed("a"), Probed("b")) { Active = false });
        Step();
        Assert.Empty(Heard());

        parent.Active = true;
        // Nothing was created under the inactive parent. Now both are created before either is
        // enabled, and this happens without a Step.
        Assert.Equal("a.create b.create a.enable b.enable", Heard());
        parent.Children[1].Active = false;
        Step();
        // Switched off before its first frame, b gets no start; it has to come later, once b is
        // active again.
        Assert.Equal("b.disable a.start a.frame", Heard());

        parent.Children[1].Active = true;
        parent.Destroy();
        // Destroy only marks the object. It lives through one more frame, in which b still gets
        // its start, and goes at the end of it.
        Assert.True(parent.Exists());
        Step();
        Assert.Equal("b.enable b.start a.frame b.frame a.disable b.disable a.destroy b.destroy", Heard());
        Assert.False(parent.Children[0].Components[0].Exists());
    }

    [Fact]
    public void ASceneReplacesTheOldOneOnlyWhenLetThroughAndSparesPersistentRoots()
    {
        Scenes.Register("room", () => [Probed("a")]);
        Scenes.Load("room");
        Step();
        var keeper = Scenes.Add(new SceneObject("keeper") { Persistent = true });
        // Persistence goes with the root: adopted is saved by moving under the keeper, and
        // released loses its protection by leaving it.
        var adopted = Scenes.Add(new SceneObject("adopted"));
        adopted.SetParent(keeper);
        var released = keeper.Add(new SceneObject("released"));
        released.SetParent(null);

        var load = Scenes.Load("room", () => calls.Add("done"));
        // Held back, the load stays at 0.9 and the old scene keeps running.
        load.HeldBack = true;
        Step(3);
        Assert.Equal(0.9f, load.Progress);
        Heard();
        load.HeldBack = false;
        Step();

        // The old scene is gone before the new one is created, and the callback comes before the
        // new scene's first start.
        Assert.Equal("a.disable a.destroy a.create a.enable done a.start a.frame", Heard());
        Assert.Equal((true, false), (adopted.Exists(), released.Exists()));
    }

    [Fact]
    public void StaticsThatPointIntoALeftSceneAreEmptiedAfterItsLastHook()
    {
        Scenes.Register("room", () => [new SceneObject("manager", new Manager(calls)), new SceneObject("keeper", new Keeper()) { Persistent = true }]);
        Scenes.Register("hall", () => []);
        Scenes.Load("room");
        Step();
        var keeper = Keeper.Instance;
        // Last points at a plain object and Instance at a component, and both kinds have to be
        // emptied.
        Manager.Last = Manager.Instance!.Owner.Add(new SceneObject("held"));

        Scenes.Load("hall");
        Step();
        Assert.Equal("its own at its end", Heard());
        Assert.Equal((null, null), (Manager.Instance, Manager.Last));
        // The keeper is persistent and survives the change, so the static that points to it must
        // stay.
        Assert.True(keeper.Exists() && Keeper.Instance == keeper);
    }

    [Fact]
    public void AThrowingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Scenes.Add(new SceneObject("outer", new SceneObject("inner", new Thrower()), Probed("a")));
        Step();
        // The thrower comes before the probe, whose frame call must still arrive in the same Step.
        Assert.Contains("a.frame", Heard());
        Assert.StartsWith("outer/inner", Assert.Single(Logged).Message);
        Logged.Clear();
    }

    [Fact]
    public void ResourcesLoadLaterInOrderAndCopiesArePlacedBeforeTheirHooks()
    {
        // The template is registered with a backslash and asked for with slashes, so both have to
        // lead to the same path.
        Resources.Register(@"Prefabs\UI", new Template("Box", () => Probed("box")));
        SceneObject? copy = null;
        Resources.LoadLater<Template>("missing", found => calls.Add($"missing:{found is null}"));
        Resources.LoadLater<Template>("Prefabs/UI/Box", found => copy = found!.Spawn(new Vector3(1, 2, 3), Quaternion.Identity));
        Assert.Empty(calls);
        Step();
        // The answers wait for Step and come in the order of the requests, with null for what is
        // missing.
        Assert.StartsWith("missing:True box.create", Heard());
        Assert.Equal(("Box(Clone)", new Vector3(1, 2, 3)), (copy!.Name, copy.Require<Probe>().CreatedAt));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirroredParent()
    {
        // The mirrored parent also doubles sizes, so the child's local pose has to make up for a
        // flip, a turn and a scale. A point off all its axes shows whether each of them came out
        // right.
        var parent = Scenes.Add(new SceneObject("parent") { Position = new(5, 1, 0), Euler = new(0, 0, 40), LocalScale = new(-2, 2, 2) });
        var child = Scenes.Add(new SceneObject("child") { Position = new(1, 2, 3), Euler = new(0, 0, 10) });
        var tip = child.ToWorld(Vector3.One);
        child.SetParent(parent);
        Near.Equal(tip, child.ToWorld(Vector3.One));
        Near.Equal(new Vector3(0, 0, 10), child.Euler);
        Near.Equal(Vector3.One, child.ToLocal(tip));
    }

    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(150, 20, 0)]
    [InlineData(90, 45, 30)]
    [InlineData(-90, 10, 180)]
    public void EulerAnglesRoundTrip(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        // Rotations are compared rather than angles, since different triples of angles can
        // describe the same turn.
        Assert.InRange(rotation.AngleTo(Quaternion.Euler(rotation.EulerAngles)), 0, 0.01f);
        Assert.InRange(rotation.AngleTo(Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up)), 0, 0.01f);
    }

    SceneObject Probed(string name) => new(name, new Probe(name, calls));

    string Heard()
    {
        var heard = string.Join(' ', calls);
        calls.Clear();
        return heard;
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Vector3 CreatedAt { get; private set; }

        protected override void OnCreate()
        {
            // Kept at creation, this shows whether a copy was placed before its first hook.
            CreatedAt = Owner.Position;
            calls.Add($"{name}.create");
        }

        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnStart() => calls.Add($"{name}.start");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        /// <summary>
        /// IsRunning must already be false when this hook is called; otherwise the changed text
        /// breaks the expected string.
        /// </summary>
        protected override void OnDisable() => calls.Add(IsRunning ? "still running" : $"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }

    sealed class Manager(List<string> calls) : Component
    {
        public static Manager? Instance;
        public static SceneObject? Last;

        protected override void OnCreate() => Instance = this;
        /// <summary>
        /// The text tells whether the static still pointed here during the last hook, that is,
        /// whether it was emptied only afterwards.
        /// </summary>
        protected override void OnDestroy() => calls.Add(Instance == this ? "its own at its end" : "emptied too soon");
    }

    sealed class Keeper : Component
    {
        public static Keeper? Instance;

        protected override void OnCreate() => Instance = this;
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
