/*
 * Draws sprites, text and screen quads through an OffscreenRenderer and checks the captured
 * pixels, along with what drawing costs in allocations, draw calls and held textures. The
 * constructor sets a screen of 108 pixels a side, so that At can read a pixel by its place in
 * screen units. Handlers of Screen.Drawing add their quads and text on top of what the scene's
 * camera shows.
 */
using SkiaSharp;
using Stage.Desktop;

namespace Triptych.Tests;

public class RenderingTests : WorldTest
{
    const int Side = 108;

    /// <summary>
    /// Canvas heights grow downwards, so the red half is the upper one, and a picture drawn upside
    /// down would show green there.
    /// </summary>
    static readonly Sprite RedOverGreen = Sprite.Draw(100, 100, canvas =>
    {
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, 100, 50, red);
        red.Color = SKColors.Lime;
        canvas.DrawRect(0, 50, 100, 50, red);
    }, scale: 0.04f);

    public RenderingTests() => Screen.Resize(Side, Side);

    [DrawingFact]
    public void TheScreenIsDrawnOverTheWorldTheRightWayUpAndAnIdleFrameIsFree()
    {
        Scenes.Add(new SceneObject("Eye", new Camera { Orthographic = true, Background = Color.Blue }) { Position = new(0, 0, -10) });
        Scenes.Add(new SceneObject("Flag", new SpriteRenderer(RedOverGreen)));
        var label = new TextLayout().Set("一", new TextStyle { Size = 400, Bold = true });
        Screen.Drawing += list =>
        {
            list.Text(label, new Rect(0, 900, 400, 110));
            // Set after the text, so only the quad is additive: red added to the blue background
            // gives the magenta expected at (100, 100).
            list.Blend = Blend.Additive;
            list.Quad(null, new Rect(0, 0, 200, 200), Color.Red);
        };
        using var renderer = new OffscreenRenderer();

        var picture = renderer.Capture();
        Assert.Equal(Color.Red.Pack(), At(picture, 540, 640));
        Assert.Equal(Color.Green.Pack(), At(picture, 540, 440));
        Assert.Equal(Color.Blue.Pack(), At(picture, 1000, 100));
        Assert.Equal(new Color(1, 0, 1).Pack(), At(picture, 100, 100));
        // The character is a single flat stroke whose height depends on the font, so one white
        // pixel anywhere from 900 to 1010 is enough.
        Assert.Contains(Color.White.Pack(), Enumerable.Range(90, 12).Select(row => At(picture, 200, row * 10)));

        // The runtime itself allocates now and then, as it recompiles; what drawing allocated would show in every frame.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
        Assert.Equal(2, renderer.DrawCalls);
    }

    [DrawingFact]
    public void APortraitIsTakenOnceFillsItsFrameAndLeavesTheGameAlone()
    {
        // Counts how often the portrait's scene is built: not before the first frame, and not
        // again in the second.
        var taken = 0;
        var portrait = Photograph.Portrait(108, 54, () =>
        {
            taken++;
            // The place is drawn from the game's own dice and lies far from the origin, to show
            // that the framing follows the object and that the dice are put back afterwards.
            var position = new Vector3(Dice.Game.Range(100, 200), 40, 0);
            // The inactive flag stays at the origin, where it would stretch the frame if it were
            // counted.
            return [new("Flag", new SpriteRenderer(RedOverGreen)) { Position = position }, new("Hidden", new SpriteRenderer(RedOverGreen)) { Active = false }];
        });
        Screen.Drawing += list =>
        {
            list.Quad(null, Screen.Rect, Color.Blue);
            list.Quad(portrait, new Rect(0, 0, 1080, 540), Color.White);
        };
        using var renderer = new OffscreenRenderer();
        Assert.Equal(0, taken);

        renderer.Draw();
        var picture = renderer.Capture();

        Assert.Equal(1, taken);
        // The square flag fills the height of a frame twice as wide, so it covers x from 270 to
        // 810. Two opposite corners show its colours, and x = 200 shows the blue behind the
        // portrait's empty side.
        Assert.Equal(Color.Red.Pack(), At(picture, 340, 470));
        Assert.Equal(Color.Green.Pack(), At(picture, 740, 70));
        Assert.Equal(Color.Blue.Pack(), At(picture, 200, 270));
        // The dice must still give the first number of seed 0, as if the portrait had not rolled
        // them.
        Assert.Equal(new Dice(0).Range(100, 200), Dice.Game.Range(100, 200));
    }

    [DrawingFact]
    public void APictureShownSmallShrinksToTheMeanOfItsPixelsAndAFailedOneIsLoggedOnce()
    {
        // Kept at a quarter of its size for this small screen, and shrunk further by mipmaps: stripes of one pixel mix to grey.
        const int Wide = 1600, High = 1200;
        // White on even rows and black on odd ones, so the mean is half of 255, about 0x80.
        // Sampling without averaging would give stripes or a plain black or white.
        var stripes = Sprite.Draw(Wide, High, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.Clear(SKColors.Black);
            for (var y = 0; y < High; y += 2)
                canvas.DrawRect(0, y, Wide, 1, white);
        }, density: 1);
        var failing = Sprite.Draw(Wide, High, _ => throw new InvalidOperationException("Out of paint"), density: 1);
        Screen.Drawing += list =>
        {
            list.Quad(stripes, new Rect(0, 0, 540, 1080), Color.White);
            list.Quad(failing, new Rect(540, 0, 540, 1080), Color.White);
        };
        using var renderer = new OffscreenRenderer();

        var picture = renderer.Capture();
        Assert.All([At(picture, 100, 100), At(picture, 300, 900)], grey => Assert.InRange(grey & 0xFF, 0x70u, 0x90u));
        Assert.Single(Logged, line => line.Level == LogLevel.Exception && line.Message.Contains("Out of paint"));
        Logged.Clear();
    }

    [DrawingFact]
    public void AScenePaysForItsOwnPicturesOnly()
    {
        var poster = Sprite.From(new Texture(1200, 1200, canvas => canvas.Clear(SKColors.Orange)), scale: 0.01f);
        SceneObject Eye() => new("Eye", new Camera { Orthographic = true }) { Position = new(0, 0, -10) };
        Scenes.Register("gallery", () => [Eye(), new("Poster", new SpriteRenderer(poster)), new("Flag", new SpriteRenderer(RedOverGreen))]);
        Scenes.Register("hall", () => [Eye(), new("Flag", new SpriteRenderer(RedOverGreen))]);
        using var renderer = new OffscreenRenderer();

        Scenes.Load("gallery");
        Step();
        renderer.Draw();
        // One texture for the large poster and one for the small flag.
        Assert.Equal(2, renderer.Held.Textures);

        Scenes.Load("hall");
        Step();
        renderer.Draw();
        var picture = renderer.Capture();
        // The flag is packed again in the next scene; the poster stays for a while, in case that scene shows it after all.
        Assert.Equal(2, renderer.Held.Textures);
        Assert.Equal(Color.Red.Pack(), At(picture, 540, 640));
        // Once time has passed without the poster being shown, the next draw lets it go and only
        // the flag's texture is left.
        Pass(5);
        renderer.Draw();
        Assert.Equal(1, renderer.Held.Textures);
    }

    /// <summary>
    /// Rows are counted from the top and y from the bottom, ten units to a pixel: (540, 640) is
    /// column 54 of row 43.
    /// </summary>
    static uint At(Pixels picture, int x, int y) => picture.Row(Side - 1 - y / 10)[x / 10];
}
