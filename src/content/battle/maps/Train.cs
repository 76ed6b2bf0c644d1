/*
 * Builds a train of separate sprites under one parent and drives that parent round an endless lap.
 * Build places the engine, coaches, wheels and steam relative to the parent, so moving it carries
 * them along. OnCreate then reads the position that Build set and starts the looping tween from
 * there, which lets the engine begin in view. The sprites are drawn on first use and shared by
 * later trains.
 */
using Pellam.Battle;
using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The steam train that crosses the station's viaduct. It runs on a tween like its wheels, so both stop together.</summary>
public sealed class Train : Component
{
    const float CarLength = 7;
    const float WheelRadius = 0.6f;
    const float Run = 150;
    /// <summary>
    /// One wheel's circumference a second, about 3.77, so a wheel that turns once a second rolls
    /// without slipping. A lap of 150 takes about 40 seconds.
    /// </summary>
    const float Speed = WheelRadius * MathF.Tau;
    const int Coaches = 3;

    static readonly Color Iron = Hex(0x38345E);
    static readonly Color Brass = Hex(0xE8BC6C);
    static readonly Color Light = Hex(0xFFE7AC);

    static readonly ParticleStyle Steam = new()
    {
        Rate = 7, Loops = true, Flat = true, Life = (1.8f, 2.6f), Speed = (1.6f, 2.2f), Drag = 0.6f, Spread = (0, 14),
        Size = (0.9f, 1.3f), Sizes = [0.6f, 2, 2.8f], Colors = [Hex(0xFFF0F4, 0.8f), Hex(0xE0CCF0, 0)],
    };

    static Sprite Engine => field ??= Car(canvas => canvas
        .Glow(272, 92, 28, Light).Flat(Svg("M204 70L196 22H236L228 70Z") + Box(8, 124, 250, 20, 4) + Svg("M250 126L278 162H240Z"), Iron)
        .Flat(Box(140, 44, 30, 36, 14) + Box(192, 16, 48, 9, 3), Brass).Shaded(Box(84, 62, 176, 66, 26), Hex(0x6C9CC0), Hex(0x44689C), Hex(0x384C80))
        .Flat(Box(122, 62, 6, 66) + Box(182, 62, 6, 66), Brass).Flat(Box(254, 82, 14, 20, 5), Light)
        .Shaded(Box(14, 34, 82, 94, 4), Hex(0x5C84B4), Hex(0x3C5488)).Flat(Box(4, 24, 102, 14, 6), Iron).Flat(Box(32, 50, 46, 34, 6), Light));

    static Sprite Coach => field ??= Car(canvas =>
    {
        canvas.Flat(Box(0, 128, 280, 8) + Box(14, 126, 252, 18, 4), Iron).Shaded(Box(12, 44, 256, 86, 6), Hex(0xB08098), Hex(0x845C84))
            .Flat(Box(6, 30, 268, 18, 9), Iron).Flat(Box(12, 108, 256, 4), Brass);
        for (var x = 28; x < 250; x += 47)
            canvas.Shaded(Box(x, 60, 34, 36, 6), Light, Hex(0xFFC884));
    });

    static Sprite Wheel => field ??= Sprite.Draw(48, 48, canvas => canvas
        .Flat(Circle(24, 24, 23), Iron).Flat(Circle(24, 24, 19).Rim(3) + Line("M6 24H42M15 8L33 40M33 8L15 40", 2.6f) + Circle(24, 24, 5), Hex(0xC4B8E0))
        .Flat(Circle(34, 24, 3.5f), Brass), scale: 1 / Strip.Resolution);

    /// <summary>A train with its engine in view, on rails at that height.</summary>
    public static SceneObject Build(float railHeight, int order)
    {
        var cars = Enumerable.Range(0, Coaches + 1).Select(i => Part("Car", i == 0 ? Engine : Coach, -i * CarLength, 0, order));
        // An array and not a lazy query, because MoveTrain and the parent must receive the same
        // wheel objects; a query would create a second set when read again.
        SceneObject[] wheels =
        [
            .. from car in Enumerable.Range(0, Coaches + 1)
               from axle in (float[])[-2.4f, -1.1f, 0.7f, 2f]
               select Part("Wheel", Wheel, axle - car * CarLength, WheelRadius, order + 1),
        ];
        // Follows the drawn funnel: its middle, 216, less the pivot's 140 is 76 units, or 1.9, and
        // its top lies 156 units, or 3.9, above the rails.
        var funnel = new SceneObject("Steam", new ParticleEffect(Steam) { Order = order }) { Position = new Vector3(1.9f, 4, 0) };
        return new SceneObject("Train",
            [new Train(), new MoveTrain { wheels = wheels }, funnel, .. cars, .. wheels])
        { Position = new Vector3(2, railHeight, 0) };
    }

    // It leaves on the right and comes round again from the left, out of sight of the widest window.
    protected override void OnCreate()
    {
        // With the parent at 2, start is 77 and the tween runs to 227. X begins at 77 - 75 = 2,
        // climbs towards 75, wraps to -75 when travelled reaches 150, and is back at 2 at the end,
        // so the restart shows no jump. Easing other than linear would make the speed vary within
        // each lap.
        var start = Owner.Position.X + Run / 2;
        Tween.To(() => start, travelled => Owner.Position = Owner.Position with { X = travelled % Run - Run / 2 }, start + Run, Run / Speed)
            .Eased(Ease.Linear).Looping(LoopMode.Restart).For(this);
    }

    /// <summary>
    /// The pivot at 140 is the middle of a 280 unit car, which is CarLength * 40, so neighbouring
    /// coaches meet.
    /// </summary>
    static Sprite Car(Action<SKCanvas> draw) => Sprite.Draw(300, 172, draw, pivot: new Vector2(140f / 300, 0), scale: 1 / Strip.Resolution);

    static SceneObject Part(string name, Sprite sprite, float x, float y, int order) =>
        new(name, new SpriteRenderer(sprite) { Order = order }) { Position = new Vector3(x, y, 0) };
}
