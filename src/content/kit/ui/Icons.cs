/*
 * Builds one-colour signs by joining shapes with + and cutting them with -, and holds the drawing
 * square that the coloured icons use too. Reading a sign runs Sign, which hands the shape to Drawn
 * to be painted in Paper, and the finished sprite stays in the property's backing field. The
 * operators work from left to right, so a part added after a cut stays whole, while one added
 * before it is cut as well.
 */
using SkiaSharp;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>Every icon, drawn on a square of 100. This file holds the white signs that stand on buttons.</summary>
public static partial class Icons
{
    /// <summary>
    /// Sets the canvas size only. The shapes are written in plain numbers for 100, so changing this
    /// would not scale them.
    /// </summary>
    const float Side = 100;
    const float Middle = Side / 2;

    public static Sprite Play => field ??= Sign(() => Svg("M30 20 80 50 30 80Z").Grown(6));
    public static Sprite Pause => field ??= Sign(() => Box(22, 16, 20, 68, 6) + Box(58, 16, 20, 68, 6));
    public static Sprite Next => field ??= Sign(() => (Svg("M16 26 46 50 16 74Z") + Svg("M54 26 84 50 54 74Z")).Grown(5));
    public static Sprite Close => field ??= Sign(() => Line("M25 25 75 75M75 25 25 75", 19));
    public static Sprite Check => field ??= Sign(() => Line("M19 54 41 75 82 27", 19));
    public static Sprite Plus => field ??= Sign(() => Line("M50 20V80M20 50H80", 20));
    public static Sprite Minus => field ??= Sign(() => Line("M20 50H80", 20));
    public static Sprite Back => field ??= Sign(() => Arrow.Turned(-90, Middle, Middle));
    public static Sprite Left => field ??= Sign(() => Chevron.Turned(-90, Middle, Middle));
    public static Sprite Right => field ??= Sign(() => Chevron.Turned(90, Middle, Middle));
    public static Sprite Up => field ??= Sign(() => Chevron);
    public static Sprite Down => field ??= Sign(() => Chevron.Turned(180, Middle, Middle));
    public static Sprite Grid => field ??= Sign(() => Box(14, 14, 31, 31, 7) + Box(55, 14, 31, 31, 7) + Box(14, 55, 31, 31, 7) + Box(55, 55, 31, 31, 7));
    /// <summary>
    /// The walls grow before the door is cut, so the door keeps its width of 18. It reaches y 99,
    /// past the walls' foot, and so stays open at the bottom.
    /// </summary>
    public static Sprite Home => field ??= Sign(() => Svg("M50 15 88 50H76V84H24V50H12Z").Grown(3) - Box(41, 59, 18, 40, 5));
    public static Sprite Retry => field ??= Sign(() => Swirl);
    public static Sprite Undo => field ??= Sign(() => Swirl.Mirrored(Middle));
    /// <summary>
    /// The scaling point places the arrow as well as shrinking it: about x 92 the tip goes from 86
    /// to 88, out of the bracket. Enter uses x 6, which puts the tip near 59, inside its bracket.
    /// </summary>
    public static Sprite Exit => field ??= Sign(() => Line("M44 17H18V83H44", 11) + Arrow.Turned(90, Middle, Middle).Scaled(0.66f, 92, Middle));
    public static Sprite Enter => field ??= Sign(() => Line("M56 17H82V83H56", 11) + Arrow.Turned(90, Middle, Middle).Scaled(0.66f, 6, Middle));
    public static Sprite Jump => field ??= Sign(() => Arrow.Scaled(0.8f, Middle, 0) + Line("M26 87H74", 10));
    /// <summary>
    /// Each bar sticks out at both ends, so four bars at 0, 45, 90 and 135 degrees give eight
    /// teeth. The hole is cut last because the bars all cross the centre.
    /// </summary>
    public static Sprite Gear => field ??= Sign(() =>
        Enumerable.Range(0, 4).Aggregate(Circle(50, 50, 31), (gear, i) => gear + Box(41, 8, 18, 84, 5).Turned(i * 45, Middle, Middle)) - Circle(50, 50, 14));
    public static Sprite SoundOn => field ??= Sign(() => Speaker + Line("M64 38Q72 50 64 62M76 26Q94 50 76 74", 8));
    public static Sprite SoundOff => field ??= Sign(() => Speaker + Line("M66 38 88 62M88 38 66 62", 8));
    public static Sprite MusicOn => field ??= Sign(() => Note);
    public static Sprite Vibration => field ??= Sign(() => Box(32, 12, 36, 76, 8) - Box(40, 23, 20, 48, 2) + Line("M19 32V68M81 32V68", 8));
    /// <summary>
    /// The pupil is added after the larger circle is cut; the other way round, the cut would remove
    /// it.
    /// </summary>
    public static Sprite Eye => field ??= Sign(() => Svg("M8 50Q50-4 92 50Q50 104 8 50Z") - Circle(50, 50, 19) + Circle(50, 50, 9));
    public static Sprite Aim => field ??= Sign(() => Circle(50, 50, 29).Rim(9) + Line("M50 10V30M50 70V90M10 50H30M70 50H90", 9) + Circle(50, 50, 6));
    public static Sprite Trash => field ??= Sign(() =>
        Svg("M26 40H74L69 85H31Z").Grown(3) - Line("M43 50V76M57 50V76", 5) + Line("M19 25H81", 10) + Box(38, 10, 24, 14, 5));
    public static Sprite Info => field ??= Sign(() => Circle(50, 50, 41) - Circle(50, 29, 7) - Line("M50 48V73", 12));
    public static Sprite Person => field ??= Sign(() => Bust);
    /// <summary>
    /// The front figure, grown by 5, is cut from the one behind before it is added itself. That
    /// leaves a clear gap between two figures of the same colour.
    /// </summary>
    public static Sprite Team => field ??= Sign(() => Bust.Scaled(0.72f, 100, 40) - Bust.Scaled(0.82f, 0, 80).Grown(5) + Bust.Scaled(0.82f, 0, 80));
    public static Sprite Run => field ??= Sign(() =>
        Circle(66, 18, 11) + Line("M56 36 44 58 62 70 57 88M44 58 34 75H15M26 42 38 33 56 36 66 49H82", 11));
    public static Sprite Hand => field ??= Sign(() =>
        Line("M31 26V56M46 16V50M61 19V50M75 31V58M16 54 34 78", 12) + Box(26, 48, 55, 42, 19));
    public static Sprite Brake =>
        field ??= Sign(() => Circle(50, 50, 28) - Line("M50 35V51", 8) - Circle(50, 65, 5) + Line("M19 24Q2 50 19 76M81 24Q98 50 81 76", 7));

    /// <summary>
    /// Points up, as Chevron does; the signs for other directions turn it about the middle, with
    /// positive angles clockwise.
    /// </summary>
    static Shape Arrow => Svg("M50 14 82 48H61V84H39V48H18Z").Grown(4);
    static Shape Chevron => Line("M22 64 50 35 78 64", 19);
    static Shape Swirl => Line("M78 62A30 30 0 1 1 68 29", 15) + Svg("M82 14 84 43 55 40Z").Grown(3);
    static Shape Speaker => Svg("M12 39H27L49 20V80L27 61H12Z").Grown(3);
    static Shape Note => Oval(28, 75, 15, 12) + Oval(69, 67, 15, 12) + Svg("M34 75V20L84 10V67H75V31L43 38V75Z");
    static Shape Bust => Circle(50, 29, 19) + Svg("M17 86Q17 56 50 56Q83 56 83 86Z").Grown(2);

    /// <summary>
    /// Takes a function, not a shape, so that the shape is built only when the sign is drawn.
    /// </summary>
    static Sprite Sign(Func<Shape> shape) => Drawn(canvas => canvas.Inked(shape(), Palette.Paper));

    static Sprite Drawn(Action<SKCanvas> draw) => Sprite.Draw(Side, Side, draw);
}
