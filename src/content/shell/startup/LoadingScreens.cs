using Pellam;

namespace Triptych.Content;

/// <summary>What covers a wait: the main game's panel, and the overlay that follows every change of scene.</summary>
static class LoadingScreens
{
    static Sprite Spinner => field ??= Sprite.Draw(200, 200, canvas =>
    {
        const int Dots = 10;
        for (var i = 0; i < Dots; i++)
            canvas.Inked(Shape.Circle(100, 22, 17 - i).Turned(i * 360f / Dots, 100, 100), Color.Lerp(Palette.Gold, Palette.Orange, (float)i / Dots), 3);
    });

    public static SceneObject Panel()
    {
        var view = new LoadingPanelView();
        return Kit.View(ViewName.LoadingPanel, view,
            Kit.Backdrop(Tone.Amber),
            view.loadIcon = Kit.Icon(Spinner, 260).At(0, 90),
            Kit.Icon(Icons.Swords, 110).At(0, 90),
            Heading().At(0, -140));
    }

    public static SceneObject Overlay()
    {
        var show = new LoadingShow();
        return Kit.Canvas(nameof(LoadingShow), CanvasOrder.Loading, new OwnCover(show), show,
            show.objectToActivate = Kit.Group("Overlay",
                Kit.Backdrop(Tone.Violet),
                Kit.Panel(Tone.Violet, show.imageToReplace = Kit.Picture(null).Fill(14)).Size(748, 548).At(0, 140),
                Heading().At(0, -240),
                show.progressBar = Kit.Meter(Palette.Gold).Size(748, 40).At(0, -350)).Hidden());
    }

    public static SceneObject Heading() => Kit.Heading("加载中", "LOADING");

    /// <summary>
    /// Offers the overlay only the cover of the game that is being entered. It comes before the overlay on their object,
    /// so that it has changed the pictures by the time the overlay sees the new scene.
    /// </summary>
    sealed class OwnCover(LoadingShow show) : Component
    {
        static Sprite[] BattleCover => field ??= [Chooser.BattlePicture];

        static Sprite[] CityCover => field ??= [Chooser.CityPicture];

        protected override void OnFrame() => show.randomSprites = Game.MainGameScenes.Contains(Scenes.Current) ? BattleCover : CityCover;
    }
}
