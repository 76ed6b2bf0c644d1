/*
 * Drives the two voxel demo scenes with taps, drags and keys, and checks what the shots do to
 * voxel counts, meshes, loose islands and the debris pool. Play starts a scene, waits until a
 * named control can be reached and then runs the steps of the test. The helpers below look objects
 * up afresh at each call, turn world points into screen points to tap, and work the radius slider
 * and the model field. Measurements are taken before a shot and compared after it, so their order
 * matters.
 */
using Shatterline.Demo;
using Shatterline.VoxDataProviders;
using Shatterline.VoxelObjects;
using Triptych.Drive;

namespace Triptych.Tests;

public class VoxelDemoJourneys
{
    static DynamicVoxelObj Model => Exhibit("Model");

    [Fact]
    public void ClickingMakesCratersAndTypedModelsLoad() => Play("VoxelClick", "ResetB", game =>
    {
        // A small radius keeps each crater well inside its target; the label must show the new
        // value to one decimal.
        SlideRadius(game, share: 0.1f);
        var radius = Scenes.Find<ClickToDestroy>()!.destructionRadius;
        game.Expect(Sight.Text($"{radius:F1}"));

        // The statue is both turned and scaled.
        foreach (var target in new[] { Model, Exhibit("Statue"), Exhibit("Cube") })
        {
            // The screen point, voxel count and surface distance are kept from before the shot,
            // since the crater changes the bounds and with them the centre.
            var (place, before) = (OnScreen(target.targetFilter.Bounds.Center), target.ActiveVoxelCount);
            var surface = Under(place);
            game.Press(Key.Shift);
            game.Move(place);
            game.Hold(Key.MouseLeft, 1);
            game.Release(Key.Shift);
            game.Wait(2.2f);
            // A ray through the same screen point must now go deeper by over half the radius,
            // scaled as the target is.
            Assert.True(Under(place).Distance - surface.Distance > 0.5f * target.dynamicScale * radius);
            // A full sphere holds about 4.19 r³ voxels, so 4.2 r³ is the most that one hit may
            // take. Half buried craters take fewer.
            Assert.InRange(before - target.ActiveVoxelCount, 4, 4.2f * radius * radius * radius);
        }

        // A missing file is logged as an error and leaves the model without a mesh, and a good
        // name typed next must still load. After that the model is the one voxel object left,
        // inactive ones included.
        Load(game, "demo/castle");
        Assert.Contains((LogLevel.Error, "The file demo/castle.vox does not exist!"), game.Logged);
        Assert.Null(Model.targetFilter.Mesh);
        Load(game, "demo/pagoda");
        Assert.Same(Model, Assert.Single(Scenes.All<VoxelObjBase>(includeInactive: true)));

        // A reset in each of the frames that a hit and its remesh take.
        var (whole, corners) = (Model.ActiveVoxelCount, Model.targetFilter.Mesh!.Vertices.Length);
        for (var frames = 0; frames < 6; frames++)
        {
            game.Tap(OnScreen(Model.targetFilter.Bounds.Center));
            game.Step(frames);
            game.Tap("ResetB");
            game.Wait(0.4f);
            // The vertex count is compared as well as the voxels, because a remesh begun by the
            // hit and finished after the reset would leave the voxels whole and the mesh wrong.
            Assert.Equal((whole, corners), (Model.ActiveVoxelCount, Model.targetFilter.Mesh!.Vertices.Length));
        }
    });

    [Fact]
    public void ATowerShotThroughFallsLandsAndBreaksAgain() => Play("VoxelClick", "ResetB", game =>
    {
        Load(game, "demo/clocktower");
        SlideRadius(game, share: 1);
        // The shots sweep across the tower at height 10 in steps of 0.5: shot 0 is at x = -5, shot
        // 20 at 5, and shot 21 starts again at -5. The loop ends with the first island that comes
        // loose.
        for (var shot = 0; Islands().Count == 0; shot++)
        {
            Assert.True(shot < 60, "The tower still stands.");
            game.Tap(OnScreen(new(shot % 21 * 0.5f - 5, 10, 0)));
            game.Wait(0.3f);
        }
        // Smaller islands may break off in the same shot; the one with the most voxels is taken
        // for the top.
        var top = Islands().MaxBy(island => island.ActiveVoxelCount)!;
        var (height, voxels) = (top.targetFilter.Bounds.Center.Y, top.ActiveVoxelCount);
        game.Wait(1);
        game.UntilTrue("the top at rest", () => top.Owner.Require<Body3D>().IsAsleep);
        Assert.InRange(top.targetFilter.Bounds.Min.Y, -2, 8);
        Assert.True(top.targetFilter.Bounds.Center.Y < height - 4);

        // With a smaller radius the next hit takes a part of the fallen top, so it must lose at
        // least one voxel and keep at least one.
        SlideRadius(game, share: 0.2f);
        game.Tap(OnScreen(top.targetFilter.Bounds.Center));
        game.Wait(0.5f);
        Assert.InRange(top.ActiveVoxelCount, 1, voxels - 1);
    });

    [Fact]
    public void TwoMinutesOfFireLeaveThePoolAndTheMeshesLevel() => Play("VoxelClick", "ResetB", game =>
    {
        Load(game, "demo/offices");
        // The seed fixes where the shots go, and the meshes are counted once the model stands, so
        // that later counts show the growth alone.
        var (dice, meshesAtRest, spawned) = (new Dice(1), Mesh.LiveCount, 0);
        Model.onFragmentSpawned += _ => spawned++;
        List<int> pooled = [];
        for (var round = 0; round < 4; round++)
        {
            // 135 shots at 0.22 s take about 30 s, which makes two minutes over the four rounds.
            // The height falls by a seventh of a unit each time, from 24 to about 4.9.
            for (var shot = 0; shot < 135; shot++)
            {
                game.Tap(OnScreen(new(dice.Range(-7f, 7f), 24 - shot / 7f, 0)));
                game.Wait(0.22f);
            }
            // The button would empty the pool too, so only the model is put up again. Islands are there for good.
            Islands().ForEach(island => island.Owner.Destroy());
            game.Wait(2.2f);
            Model.Owner.Active = true;
            Model.Owner.Require<VoxFileDataProvider>().ResetVoxelObject();
            game.Wait(0.5f);
            pooled.Add(Scenes.Find("DebrisPool")!.Children.Count);
            // Meshes beyond those at rest must be accounted for by pooled pieces and islands; a
            // mesh left behind by a remesh would break this limit.
            Assert.InRange(Mesh.LiveCount - meshesAtRest, 0, pooled[^1] + Islands().Count);
        }
        // The pool may end at no more than one and a half times its size after the first round,
        // say 60 after 40, and at a tenth of all fragments spawned. Both hold only if pieces are
        // used again.
        Assert.InRange(pooled[^1], 1, Math.Min(pooled[0] * 3 / 2, spawned / 10));
    });

    [Fact]
    public void EveryItemAndEveryModeBreaksTheModelInTheOrbitScene() => Play("VoxelOrbit", "Ball", game =>
    {
        var whole = Model.ActiveVoxelCount;
        (string Mode, string Item, string? Debris, int Least, int Most)[] rounds =
        [
            ("One piece", "Ball", "Debris", 1, 1), ("Crumbs", "Spear", "Crumb", 5, 200), ("Remove", "Crate", null, 0, 0),
            ("Chunks", "Charge", "Debris", 10, 200),
        ];
        foreach (var (mode, item, debris, least, most) in rounds)
        {
            game.Tap("destInput");
            game.TapText(mode);
            game.Wait(2.2f);
            // Choosing a mode puts the model up again, so each round starts from the same count.
            Assert.Equal(whole, Model.ActiveVoxelCount);
            game.Tap(item);
            game.Tap(OnScreen(new(0, 14, 0)));
            game.UntilTrue($"a hole by the {item}", () => Model.ActiveVoxelCount < whole, within: 3);
            game.Step(2);
            // Both kinds of piece are collected whatever the mode, so that a piece of the wrong
            // kind is caught too. In the Remove round the list must be empty, and a null name is
            // then never compared.
            var pieces = Scenes.Objects().FindAll(piece => piece.Source?.Name is "Debris" or "Crumb");
            Assert.InRange(pieces.Count, least, most);
            Assert.All(pieces, piece => Assert.Equal(debris, piece.Source!.Name));
        }

        game.Tap("voxInput");
        game.TapText("demo/pagoda");
        game.Wait(0.5f);
        whole = Model.ActiveVoxelCount;
        game.Stroke(Key.Digit4);
        game.Tap(OnScreen(new(0, 8, 0)));
        game.UntilTrue("a hole by the bomb", () => Model.ActiveVoxelCount < whole, within: 3);

        // Dragging turns the view only once the item has been put away.
        var view = Camera.Main!.Owner.Position;
        // The same drag is made twice. With the item in hand the view stays; after Escape, 300
        // pixels turn it by about 75 degrees, a quarter of a degree for each. R then brings it
        // back.
        game.Drag(new(1400, 800), new(1700, 800));
        Near.Equal(view, Camera.Main.Owner.Position);
        game.Stroke(Key.Escape);
        game.Drag(new(1400, 800), new(1700, 800));
        Assert.Equal(75, view.Flat.SignedAngleTo(Camera.Main.Owner.Position.Flat, Vector3.Up), 6f);
        game.Stroke(Key.R);
        game.Wait(0.5f);
        Near.Equal(view, Camera.Main.Owner.Position);
    });

    /// <summary>
    /// A static lambda cannot capture, so the steps and the names of scene and control travel as
    /// arguments of FreshProcess.Run.
    /// </summary>
    static void Play(string scene, string control, Action<Driver> steps) => FreshProcess.Run(static (body, start) =>
        Driver.Run(new DriveOptions { Scene = start.scene }, game =>
        {
            game.Until(Sight.Reachable(start.control));
            game.Wait(0.5f);
            body(game);
        }), steps, (scene, control));

    static DynamicVoxelObj Exhibit(string name) => Scenes.Find(name)!.Require<DynamicVoxelObj>();

    /// <summary>
    /// An object that was not made from a template has no Source, hence the null check.
    /// </summary>
    static List<DynamicVoxelObj> Islands() => Scenes.All<DynamicVoxelObj>().FindAll(voxels => voxels.Owner.Source?.Name == "Island");

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>
    /// Fails the test at once when nothing lies under the place, so callers can rely on the hit.
    /// </summary>
    static Hit3D Under(Vector2 place)
    {
        Assert.True(Physics3D.Raycast(Camera.Main!.ScreenRay(place), 999, out var hit));
        return hit;
    }

    /// <summary>
    /// Drags from the middle of the track, and share 0.5 is that middle. Share 0.1 goes left by
    /// 0.34 of the width and share 1 goes right by 0.425, so the finger stays on the track.
    /// </summary>
    static void SlideRadius(Driver game, float share)
    {
        var track = Display.Named("radiusSlider")!.Value.Rect;
        game.Drag(track.Center, track.Center + Vector2.UnitX * track.Width * (share - 0.5f) * 0.85f);
    }

    /// <summary>
    /// The old name is erased one key at a time until the field is empty, which needs the tap
    /// before it to give the field the keyboard. The reset button then loads what was typed.
    /// </summary>
    static void Load(Driver game, string model)
    {
        game.Tap("modelInput");
        while (Scenes.Find<TextField>()!.Text != "")
            game.Stroke(Key.Backspace);
        game.Type(model);
        game.Tap("ResetB");
        game.Wait(0.5f);
    }
}
