/*
 * Puts the interface widgets into small scenes and works them by fingers fed in as input or by
 * direct calls: a pager, a mask with a hole and the loading overlay. Nothing moves until Step or
 * Pass lets frames go by, so each check follows one of them. ThreePages builds the pager that two
 * of the tests share.
 */
using Pellam;

namespace Triptych.Tests;

public sealed class WidgetTests : WorldTest
{
    static readonly Vector2 Middle = new(960, 540);

    [Theory]
    [InlineData(-100, 2)]
    [InlineData(-300, 3)]
    [InlineData(300, 1)]
    public void APageViewTurnsOnePageForALongDragAndSpringsBackFromAShortOne(float drag, int page)
    {
        var (pager, content) = ThreePages();
        // MoveLeft goes to the next page, so the drag starts from page 2 and has a neighbour on
        // either side.
        pager.MoveLeft(loop: false);
        Pass(2);
        InputFeed.FingerDown(0, Middle);
        // The drag is spread over ten frames, as a finger's would be. 100 of the 600 units are too
        // few to turn the page, and 300 are enough.
        for (var i = 1; i <= 10; i++)
        {
            Step();
            InputFeed.FingerMove(0, Middle + Vector2.UnitX * drag * i / 10);
        }
        Step();
        InputFeed.FingerUp(0, Middle + Vector2.UnitX * drag);
        Pass(2);
        Assert.Equal(page, pager.selectPage);
        // Pages lie one view width apart: page 1 at 0, page 2 at -600, page 3 at -1200.
        Assert.Equal(600 * (1 - page), content.UiRect.Offset.X, tolerance: 1f);
    }

    [Fact]
    public void PagesWrapOnlyWhenAskedToOrWhilePlayingByThemselves()
    {
        var (pager, _) = ThreePages();
        // Without the loop page 1 stays; with it the pager goes back to page 3, from which
        // MoveLeft without the loop leads nowhere. Playing by itself it wraps to page 1 within 5.1
        // s.
        pager.MoveRight(loop: false);
        Assert.Equal(1, pager.selectPage);
        pager.MoveRight(loop: true);
        pager.MoveLeft(loop: false);
        Assert.Equal(3, pager.selectPage);
        pager.autoPlay = true;
        Pass(5.1f);
        Assert.Equal(1, pager.selectPage);
    }

    [Fact]
    public void AMaskLetsClicksThroughItsHoleOnlyAndReportsThem()
    {
        List<string> heard = [];
        var button = new CustomButton { OnClick = () => heard.Add("button") }.With(new Image()).Size(200);
        var mask = new EventPenetrate { clickCallBack = () => heard.Add("hole") };
        Scenes.Add(new SceneObject("Canvas", new Canvas(), button, new Image().Fill().With(mask)));
        // The mask comes after the button and fills the canvas, so with no target it swallows the
        // tap. With one, its own callback runs before the button's.
        Tap();
        Assert.Empty(heard);
        mask.SetTargetImage(button.Owner);
        Tap();
        Assert.Equal(["hole", "button"], heard);

        void Tap()
        {
            InputFeed.FingerDown(0, Middle);
            InputFeed.FingerUp(0, Middle);
            Step(3);
        }
    }

    [Fact]
    public void TheLoadingOverlayShowsForEverySceneButTheFirst()
    {
        var overlay = new LoadingShow
        {
            objectToActivate = new SceneObject("Cover").Hidden(),
            progressBar = new Slider(),
            imageToReplace = new Image(),
            randomSprites = [Sprite.Draw(1, 1, _ => { })],
        };
        Scenes.Add(new SceneObject("Overlay", overlay, overlay.objectToActivate.With(overlay.progressBar, overlay.imageToReplace)));
        // The order matters: Main is loaded first and must leave the cover hidden, and the scene
        // after it must show it.
        foreach (var (scene, shows) in new[] { (SceneName.Main, false), ("Other", true) })
        {
            Scenes.Register(scene, () => []);
            Scenes.Load(scene);
            Pass(1);
            Assert.Equal(shows, overlay.objectToActivate.Active);
        }
        // One second into the load the bar stands at 0.96. Half a second later the cover is gone
        // and the bar is back at 0, ready for the next load.
        Assert.Equal(0.96f, overlay.progressBar.Value, tolerance: 0.001f);
        Pass(0.5f);
        Assert.Equal((false, 0), (overlay.objectToActivate.Active, overlay.progressBar.Value));
    }

    (PageView, SceneObject) ThreePages()
    {
        var content = new SceneObject("Content", Enumerable.Range(0, 3).Select(_ => new Image().Size(10)));
        var pager = new PageView();
        Scenes.Add(new SceneObject("Canvas", new Canvas(), new ScrollView { Content = content }.With(pager, content).Size(600, 400)));
        // Frames must pass before the pager is used, so that the widgets have started and been
        // laid out.
        Step(2);
        return (pager, content);
    }
}
