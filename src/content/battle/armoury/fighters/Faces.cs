using SkiaSharp;

namespace Triptych.Content;

/// <summary>The features that the fighters' heads are put together from. A head looks right, from the origin.</summary>
static class Faces
{
    public static Shape Round => Shape.Circle(0, 0, 48);

    extension(SKCanvas canvas)
    {
        public SKCanvas Skull(Color color) => canvas.Inked(Round, color, 5);

        /// <summary>A fierce look; a battered face has a black eye and a gaping mouth.</summary>
        public SKCanvas Face(bool battered) => canvas.Eyes(battered).Mouth(battered);

        public SKCanvas Eyes(bool battered)
        {
            canvas.Inked(Shape.Oval(32, 2, 8, 11), Color.White, 2.5f).Flat(Shape.Circle(35, 3, 4.5f), Palette.Ink);
            if (battered)
                return canvas.Flat(Shape.Oval(7, 3, 15, 14), Color.Hex(0x5B2A86, 0.85f)).Stroke("M0 -4 L14 10 M14 -4 L0 10", 4.5f, Palette.Ink);
            return canvas.Inked(Shape.Oval(8, 2, 10, 12), Color.White, 2.5f).Flat(Shape.Circle(12, 3, 5), Palette.Ink)
                .Stroke("M-4 -15 L18 -8 M25 -8 L41 -14", 5.5f, Palette.Ink);
        }

        public SKCanvas Mouth(bool battered) => battered
            ? canvas.Flat(Shape.Oval(20, 29, 10, 8), Palette.Ink).Flat(Shape.Box(16, 22, 6, 6), Color.White).Plaster(-24, 18)
            : canvas.Inked(Shape.Box(8, 24, 22, 8, 4), Color.White, 2.5f);

        /// <summary>Two lights in the dark; one goes out when it is battered.</summary>
        public SKCanvas GlowingEyes(bool battered, Color light)
        {
            canvas.Flat("M24 2 L42 -8 Q44 10 33 11 Q26 10 24 2 Z", light);
            return battered
                ? canvas.Stroke("M-2 -5 L14 11 M14 -5 L-2 11", 4, light).Plaster(-26, 20)
                : canvas.Flat("M17 2 L-7 -9 Q-9 12 6 12 Q15 11 17 2 Z", light);
        }

        public SKCanvas Plaster(float x, float y) => canvas
            .Inked(Shape.Box(x - 14, y - 4, 28, 9, 3).Turned(35, x, y), Stuff.Bone, 2)
            .Inked(Shape.Box(x - 14, y - 4, 28, 9, 3).Turned(-40, x, y), Stuff.Bone, 2);

        /// <summary>A crack across glass.</summary>
        public SKCanvas Crack(bool battered) =>
            battered ? canvas.Stroke("M2 -22 L14 -6 L6 4 L20 20 M14 -6 L34 -12 M6 4 L-8 10", 3, Color.White) : canvas;
    }
}
