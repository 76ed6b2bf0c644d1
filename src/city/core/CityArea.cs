namespace Vardel;

/// <summary>Buildings that are switched on one after another.</summary>
public sealed class CityArea
{
    public string name = "";

    /// <summary>Seconds between two buildings.</summary>
    public float delay = 0.02f;

    /// <summary>Authored inactive.</summary>
    public SceneObject[] buildings = [];
}
