using Pellam;
using Shatterline.VoxelObjects;
using Vardel;

namespace Triptych.Content;

/// <summary>Puts voxel buildings into a scene so that they appear a few at a time, and so that units walk round them.</summary>
static class Districts
{
    /// <summary>Buildings are not baked into the walkable ground: they carve it as obstacles, for as long as they stand.</summary>
    public static NavSurface WalkableGround() => new() { Mask = Layers.Mask(Layers.Default, Layers.Wall, Layers.Prop, Layers.Ground) };

    /// <summary>A building in its place, still switched off.</summary>
    public static SceneObject Site(string name, VoxelModel model, Vector3 position, float yaw)
    {
        var building = Breakable.Building(name, model);
        (building.LocalPosition, building.LocalEuler, building.Active) = (position, new(0, yaw, 0), false);
        return InTheWay(building);
    }

    /// <summary>Makes units walk round whatever is left of a building, and through its doors and holes unless it can tumble about.</summary>
    public static SceneObject InTheWay(SceneObject building)
    {
        var voxels = building.Require<DynamicVoxelObj>();
        var walls = building.Get<Body3D>() is null ? voxels.targetCollider as BoxSetCollider3D : null;
        voxels.targetFilter.Owner.Add(new NavObstacle { Size = Vector3.Zero, Filling = walls });
        voxels.dynamicObstacle = voxels.targetFilter.Owner.Add(new DynamicObstacle());
        return building;
    }

    public static SceneObject Staged(params (string Name, SceneObject[] Buildings)[] districts)
    {
        var areas = Array.ConvertAll(districts, district => new CityArea { name = district.Name, buildings = district.Buildings });
        return new SceneObject("Buildings", new CityDynamicLoad { areas = areas }).With(areas.Select(area => new SceneObject(area.name, area.buildings)));
    }
}
