using System.Reflection;

namespace Triptych.Content;

/// <summary>
/// The parts from which every screen is made. Each comes with a sensible size, centred on its parent; place it with
/// <see cref="Placement"/>. A screen is 1080 high, and what must always fit has 1440 across.
/// </summary>
public static partial class Kit
{
    /// <summary>The distance that controls keep from the edge of the window.</summary>
    public const float Edge = 32;

    public const float Gap = 20;

    public static SceneObject Canvas(string name, int order, params IEnumerable<Node?> parts) => new(name, [new Canvas { Order = order }, .. parts]);

    /// <summary>An unseen rectangle that fills its parent and lets pointers through.</summary>
    public static SceneObject Group(string name, params IEnumerable<Node?> parts) => new(name, [new UiRect(), .. parts]);

    /// <summary>
    /// A group that carries a view. Whatever the view's public fields hold is named after its field, unless it has been
    /// given a name: <c>Kit.View("Settings", view, view.closeBtn = Kit.Close())</c>.
    /// </summary>
    public static SceneObject View(string name, Component view, params IEnumerable<Node?> parts) => Group(name, parts).With(view.NamingItsParts());

    /// <summary>Names what a component's public fields hold after those fields, unless it has been given a name.</summary>
    public static T NamingItsParts<T>(this T view) where T : Component
    {
        foreach (var field in view.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var held = field.GetValue(view);
            var place = held as SceneObject ?? (held is Component { HasOwner: true } part ? part.Owner : null);
            if (place is not null && place.Components.Any(component => component.GetType().Name == place.Name))
                place.Name = field.Name;
        }
        return view;
    }

    public static SceneObject Row(float spacing, params IEnumerable<Node?> parts) => Arranged(new RowLayout { Spacing = spacing }, parts);

    public static SceneObject Column(float spacing, params IEnumerable<Node?> parts) => Arranged(new ColumnLayout { Spacing = spacing }, parts);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> parts) =>
        Arranged(new GridLayout { Columns = columns, Cell = new Vector2(cellWidth, cellHeight), Spacing = Gap }, parts);

    /// <summary>Parts under any layout, in a rectangle that fits round them.</summary>
    public static SceneObject Arranged(Layout layout, params IEnumerable<Node?> parts) => layout.At(0, 0).With(parts).Owner;

    /// <summary>A large golden heading.</summary>
    public static Label Title(string text, float size = TypeSize.Title) => new Label(text)
    {
        Style = Outlined(size) with { Color = Color.Hex(0xFFF6C8), GradientTo = Palette.Gold.Darker(0.04f), Shadow = new Vector2(0, -size / 14) },
    }.At(0, 0);

    /// <summary>Bold and outlined, so that it can be read on anything.</summary>
    public static Label Text(string text, float size = TypeSize.Body, Color? color = null, TextAlign align = TextAlign.Center) =>
        new Label(text) { Style = Outlined(size) with { Color = color ?? Palette.Text, Align = align } }.At(0, 0);

    /// <summary>Quiet text on a panel, such as the English line under a name.</summary>
    public static Label Caption(string text, float size = TypeSize.Caption, TextAlign align = TextAlign.Center) =>
        new Label(text) { Style = new TextStyle { Size = size, Bold = true, Color = Palette.Muted, Align = align } }.At(0, 0);

    /// <summary>Text on a panel that wraps at a width.</summary>
    public static Label Paragraph(string text, float width, float size = TypeSize.Body, TextAlign align = TextAlign.Center) =>
        new Label(text) { Style = new TextStyle { Size = size, Bold = true, Color = Palette.Paper, Align = align }, Wraps = true }.At(0, 0).Width(width);

    /// <summary>A picture that keeps its shape in a square and lets pointers through.</summary>
    public static Image Icon(Sprite? sprite, float side = 64) => new Image(sprite) { KeepAspect = true, BlocksPointer = false }.Size(side);

    /// <summary>A picture or skin that fills its parent and lets pointers through.</summary>
    public static Image Picture(Sprite? sprite, Color? tint = null) => new Image(sprite) { Color = tint ?? Color.White, BlocksPointer = false }.Fill();

    static TextStyle Outlined(float size) => new() { Size = size, Bold = true, Outline = MathF.Round(1 + size / 14), OutlineColor = Palette.Ink };
}
