/*
 * Holds the shared colours of the battlefield drawings and adds drawing helpers to the Skia
 * canvas. The helpers hand the canvas back, so that an Artwork can chain them with the other
 * drawing calls; later calls paint over earlier ones.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>What fighters, weapons and engines are made of, and the strokes that their drawings share.</summary>
static class Stuff
{
    public static readonly Color Iron = Color.Hex(0x66708C);
    public static readonly Color DarkIron = Color.Hex(0x3A405C);
    public static readonly Color Blade = Color.Hex(0xDCE6F5);
    public static readonly Color Brass = Color.Hex(0xE2A53A);
    public static readonly Color DarkWood = Color.Hex(0x7E4A26);
    public static readonly Color Leather = Color.Hex(0x94562E);
    public static readonly Color Straw = Color.Hex(0xEBC56C);
    public static readonly Color Bone = Color.Hex(0xFFF4DC);
    public static readonly Color Stone = Color.Hex(0xB9B4B8);
    public static readonly Color Flame = Color.Hex(0xFF7A1F);
    public static readonly Color Ember = Color.Hex(0xFFE063);
    public static readonly Color Ice = Color.Hex(0x7FE6FF);
    /// <summary>
    /// Half-transparent, so that it lightens whatever colour lies beneath; Shade darkens in the
    /// same way at a quarter.
    /// </summary>
    public static readonly Color Shine = Color.White.WithAlpha(0.5f);
    public static readonly Color Shade = Palette.Ink.WithAlpha(0.25f);

    extension(SKCanvas canvas)
    {
        // Has no outline, unlike Rod, which inks the same line shape.
        public SKCanvas Stroke(string svg, float width, Color color) => canvas.Flat(Shape.Line(svg, width), color);

        /// <summary>An outlined bar along a line.</summary>
        public SKCanvas Rod(string svg, float width, Color color) => canvas.Inked(Shape.Line(svg, width), color);

        // The outline stays 2 wide whatever the radius, so it weighs more on small studs. With no
        // places nothing is drawn.
        public SKCanvas Studs(float radius, Color color, params (float X, float Y)[] places)
        {
            foreach (var (x, y) in places)
                canvas.Inked(Shape.Circle(x, y, radius), color, outline: 2);
            return canvas;
        }

        /// <summary>A tongue of fire that stands on a point.</summary>
        public SKCanvas Fire(float x, float y, float scale, float degrees = 0) => canvas.Placed(x, y, scale, degrees, flame =>
        {
            // With y down, the tongue rises from 6 below the point to a tip 56 above it.
            Shape tongue = "M0 6 C-22 4 -22 -18 -12 -32 C-10 -24 -6 -22 -4 -24 C-6 -38 0 -48 8 -56 C6 -38 20 -30 18 -12 C17 0 10 6 0 6 Z";
            flame.Glow(0, -18, 44, Flame.WithAlpha(0.55f)).Flat(tongue, Flame).Flat(tongue.Scaled(0.58f, 0, 4), Ember);
        });
    }
}
