namespace Triptych.Content;

/// <summary>Tiles a band of landscape across whatever a camera sees.</summary>
public sealed class LayerRenderer(SceneryLayer layer) : Renderer
{
    const float Reach = 1000;

    public override Bounds Bounds => new(new Vector3(-Reach, -Reach, 0), new Vector3(Reach, Reach, 0));

    protected override void Draw(DrawList list, CameraView view)
    {
        var seen = Rect.Around(view.Position.XY, 2 * view.Camera.OrthographicSize * new Vector2(view.Aspect, 1));
        for (var tile = layer.FirstTile(seen, Time.Now); tile.X < seen.Right; tile = tile with { X = tile.Right })
            list.Quad(layer.Tile, tile, Color.White);
    }
}
