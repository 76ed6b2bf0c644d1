namespace Triptych.Content;

/// <summary>The buildings of the item box, each at most 8 units wide. See <see cref="Breakable.Loose"/>.</summary>
public static class PlaceableModels
{
    public static VoxelModel Kiosk => field ??= Landmarks.Kiosk();
    public static VoxelModel Cottage => field ??= Houses.Cottage();
    public static VoxelModel WatchTower => field ??= Landmarks.WatchTower();
    public static VoxelModel Fort => field ??= Landmarks.Fort();
}
