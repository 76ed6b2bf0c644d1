/*
 * Measures the memory and time that a squeezed picture costs, taking the city's cover from the
 * running game. Measure walks through the menus until the renderer has painted the cover and its
 * kept copy is squeezed, then expands it once into plain pixels. Those plain pixels feed the later
 * squeezing, the copying and the squares cut from the middle.
 */
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Bench;

/// <summary>
/// What a photograph kept for good costs while it is kept squeezed: the city's cover as the city hub paints it, its bytes
/// before and after, the worker's time to squeeze it and the drawing thread's time to expand it again; and the same for
/// squares cut from it, down to the size of an icon.
/// </summary>
sealed class KeptPictureRun : IBudgetRun
{
    /// <summary>
    /// Odd, so the median is a repetition that was really measured: the 21st of 41 in order.
    /// </summary>
    const int Repeats = 41;
    static readonly int[] Squares = [64, 128, 256, 512];

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Width = 1280, Height = 720 }, game =>
        {
            game.Tap("GotoOstrim");
            game.TapWhenOpen("DailyClose");
            game.TapWhenOpen(nameof(NewMainMgr.Main_Home));
            // Each check draws a picture first, since the cover is painted and kept through
            // drawing. A missing texture or kept copy counts as not ready yet.
            game.UntilTrue("the street cover kept squeezed", () =>
            {
                game.Renderer.Draw();
                return CityCovers.Street.Region.Texture?.Kept is { IsSqueezed: true };
            });
            var cover = CityCovers.Street.Region.Texture!;
            var kept = cover.Kept!;
            var plain = cover.Rasterise();
            var size = $"{cover.Width} x {cover.Height}";
            // Four bytes a pixel, in millions of bytes: 1000 x 500 pixels would be 2 MB.
            figures.Add(new($"Kept pictures: the city's cover, {size}, as painted", 4e-6 * plain.Data.Length, "MB"));
            figures.Add(new($"Kept pictures: the city's cover, {size}, squeezed", kept.Bytes / 1e6, "MB"));
            // Every repetition squeezes a new KeptPixels, so none finds the work already done; it
            // runs here on the measuring thread.
            figures.Add(new($"Kept pictures: squeezing the city's cover on a worker, median of {Repeats}", Median(() => new KeptPixels(plain).Execute()), "ms"));
            var expanding = Timings.Of(Repeats, () => cover.Rasterise());
            figures.Add(new($"Kept pictures: expanding it into fresh pixels on the drawing thread, median of {Repeats}", expanding.Median, "ms"));
            figures.Add(new($"Kept pictures: expanding it into fresh pixels on the drawing thread, longest of {Repeats}", expanding.Longest, "ms"));
            // One buffer for all the repetitions below, so that they do not pay for fresh memory
            // as Rasterise does.
            var cell = new uint[plain.Data.Length];
            figures.Add(new($"Kept pictures: expanding it into memory at hand, median of {Repeats}", Median(() => cover.PaintInto(cell, cover.Width)), "ms"));
            figures.Add(new($"Kept pictures: copying it as painted, for scale, median of {Repeats}", Median(() => plain.CopyInto(cell, cover.Width)), "ms"));
            foreach (var side in Squares)
            {
                var square = new Pixels(side, side);
                // Copies row by row from the centre. In a cover of 1000 x 600, a square of 64
                // starts at row 268 and column 468, index 268468. The cover must be at least as
                // wide and high as the square.
                for (var y = 0; y < side; y++)
                    plain.Data.AsSpan((cover.Height / 2 - side / 2 + y) * cover.Width + cover.Width / 2 - side / 2, side).CopyTo(square.Row(y));
                var squeezed = new KeptPixels(square);
                // Has to come before Bytes and CopyInto are used, so that they deal with squeezed
                // pixels.
                squeezed.Execute();
                figures.Add(new($"Kept pictures: a square of {side} from its middle, squeezed to a share of its bytes", 100.0 * squeezed.Bytes / (4 * side * side), "%"));
                // Timings are in milliseconds, hence the factor of 1000. The square's side serves
                // as the row width in the larger buffer.
                figures.Add(new($"Kept pictures: expanding that square, median of {Repeats}", 1000 * Median(() => squeezed.CopyInto(cell, side)), "µs"));
            }
        });
        return figures;
    }

    static double Median(Action work) => Timings.Of(Repeats, work).Median;
}
