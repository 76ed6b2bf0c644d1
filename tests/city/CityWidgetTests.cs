/*
 * Menu widgets, staged loading of the city and saved settings are tested on small scenes or
 * directly on the settings store. The widget tests build a canvas or a city in code, add it to
 * Scenes and move time on with Step or Pass. Those on timed changes sample halfway between two
 * changes, so that rounding of a frame cannot tip the result.
 */
using Vardel;

namespace Triptych.Tests;

public class CityWidgetTests : WorldTest
{
    [Fact]
    public void TheMaskLetsPointersThroughOnlyAtItsTargetAndFollowsIt()
    {
        var (target, mask) = (new Image().Size(100, 50), new NewGuideMask().Fill());
        Scenes.Add(new SceneObject("Canvas", new Canvas(), target, mask));
        Step();
        var middle = Screen.Size / 2;
        // With no target the mask is a plain rectangle of 4 vertices and stops the pointer even
        // over the image.
        Assert.Equal((mask.Owner, 4), (Ui.HitTest(middle), mask.Mesh.Vertices.Count));

        mask.SetTarget(target.UiRect);
        // The image reaches 50 by 25 from the middle, so (49, 24) is just inside the hole and (51,
        // 0) just outside.
        Assert.Equal(target.Owner, Ui.HitTest(middle + new Vector2(49, 24)));
        Assert.Equal(mask.Owner, Ui.HitTest(middle + new Vector2(51, 0)));

        target.At(10, 0);
        Step();
        // Vertices 0 to 3 are the outer corners and the next four the hole. Moved by 10, its sides
        // lie at 10 - 50 = -40 and 10 + 50 = 60, without SetTarget being called again.
        Assert.Equal([new(-40, 25), new(60, 25), new(60, -25), new(-40, -25)], mask.Mesh.Vertices.Skip(4).Select(corner => corner.Position.XY));
        Assert.Equal(8, mask.Mesh.Triangles.Count);
    }

    [Fact]
    public void TheSlideShowGoesRoundEveryEightSeconds()
    {
        List<Image> slides = [new(), new() { Alpha = 0 }, new() { Alpha = 0 }];
        Scenes.Add(new SceneObject("Canvas", [new Canvas(), new ImageSwitching { images = slides }, .. slides.Select(slide => slide.Fill())]));
        // Starting at 4 seconds puts the samples at 4, 12, 20 and 28, in the middle of each
        // slide's turn.
        Pass(4);
        foreach (var expected in (int[])[0, 1, 2, 0])
        {
            Assert.Equal(slides[expected], Assert.Single(slides, slide => slide.Alpha > 0));
            Assert.InRange(slides[expected].Owner.LocalScale.X, 1.1f, 1.25f);
            Pass(8);
        }
    }

    [Fact]
    public void BuildingsComeOnOneAtATimeWithAPauseBetweenAreas()
    {
        SceneObject[] buildings = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Building") { Active = false })];
        var load = new CityDynamicLoad { areas = [new() { delay = 1, buildings = buildings[..2] }, new() { buildings = buildings[2..] }] };
        Scenes.Add(new SceneObject("City", [load, .. buildings]));
        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. The repeated 2 is the pause before the
        // second area's building appears.
        Pass(0.5f);
        foreach (var expected in (int[])[1, 2, 2, 3])
        {
            Assert.Equal(expected, buildings.Count(building => building.Active));
            Pass(1);
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(35, true)]
    public void SoundIsOnAtAnyVolumeOfTheArenaAndSwitchesBetweenNoneAndFull(int? volume, bool on)
    {
        // The value is read once before the store changes, so the later read also shows that the
        // first left no stale answer behind.
        _ = NewDataMgr.Sound;
        if (volume is { } stored)
            SettingsStore.SetInt("Sound", stored);
        Assert.Equal(on, NewDataMgr.Sound);
        NewDataMgr.Sound = !on;
        Assert.Equal(on ? 0 : 100, SettingsStore.GetInt("Sound"));
    }

    [Fact]
    public void TheUnlockListIsSavedAsPlainJsonAndADamagedOneReadsAsEmpty()
    {
        NewDataMgr.SetSelectedData(new() { data = [new() { name = "士兵", unlocked = true }] });
        Assert.Equal("""{"data":[{"name":"士兵","unlocked":true}]}""", SettingsStore.GetText("SelectedData"));
        Assert.True(Assert.Single(NewDataMgr.GetSelectedData().data).unlocked);
        // A lone brace is broken JSON; reading it must give an empty list and not throw.
        SettingsStore.SetText("SelectedData", "{");
        Assert.Empty(NewDataMgr.GetSelectedData().data);
    }
}
