namespace Triptych.Content;

/// <summary>Tiles a band of landscape across whatever a camera sees, shifted by its distance.</summary>
public sealed class LayerRenderer(SceneryLayer layer) : Renderer
{
    const float Reach = 1000;

    // Far bands follow the camera upwards only a little, or their lower edges would rise from behind the ground.
    const float RisingShare = 0.2f;

    public override Bounds Bounds => new(new Vector3(-Reach, -Reach, 0), new Vector3(Reach, Reach, 0));

    protected override void Draw(DrawList list, CameraView view)
    {
        var size = layer.Tile.Size;
        var halfWidth = view.Camera.OrthographicSize * view.Aspect;
        var origin = view.Position.X * layer.Distance + layer.Drift * Time.Now - size.X / 2;
        var bottom = layer.Bottom + (view.Position.Y - BattleStage.EyeHeight) * layer.Distance * RisingShare;
        var first = Maths.FloorToInt((view.Position.X - halfWidth - origin) / size.X);
        for (var tile = first; origin + tile * size.X < view.Position.X + halfWidth; tile++)
            list.Quad(layer.Tile, Rect.Between(new Vector2(origin + tile * size.X, bottom), new Vector2(origin + (tile + 1) * size.X, bottom + size.Y)), Color.White);
    }
}
