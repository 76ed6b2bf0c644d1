namespace Triptych.Tests;

public sealed class CoverTests : WorldTest
{
    public enum Cover { Plain, SeeThrough, Faded, Smaller, Picture, Additive }

    // A plain colour over the whole screen hides the canvases under it: they are not drawn, and their pictures
    // are not packed. Anything that lets some of them show keeps them.
    [Theory]
    [InlineData(Cover.Plain, true)]
    [InlineData(Cover.SeeThrough, false)]
    [InlineData(Cover.Faded, false)]
    [InlineData(Cover.Smaller, false)]
    [InlineData(Cover.Picture, false)]
    [InlineData(Cover.Additive, false)]
    public void APlainColourOverTheWholeScreenHidesWhatLiesUnderIt(Cover kind, bool hides)
    {
        var below = new Image(Sprite.Draw(100, 100, _ => { })).Size(300);
        var cover = new Image(kind == Cover.Picture ? Sprite.Draw(10, 10, _ => { }) : null)
        {
            Color = Color.Black.WithAlpha(kind == Cover.SeeThrough ? 0.5f : 1),
            Blend = kind == Cover.Additive ? Blend.Additive : Blend.Normal,
        };
        cover = kind == Cover.Smaller ? cover.Size(400) : cover.Fill();
        Scenes.Add(new SceneObject("Below", new Canvas { Order = 0 }, below));
        Scenes.Add(new SceneObject("Above", new Canvas { Order = 1 }, new UiGroup { Alpha = kind == Cover.Faded ? 0.9f : 1 }, cover));
        Step();

        var list = new DrawList();
        World.System<GraphicsSystem>().DrawScreen(list);
        Assert.Equal(hides ? 4 : 8, list.Vertices.Length);
    }
}
