namespace Shatterline.Settings;

/// <summary>How meshes and colliders are made, and what becomes of an emptied object. Shared by many objects.</summary>
public sealed class MeshSettingsObj
{
    public enum EmptyAction
    {
        Destroy,
        Deactive,
        None,
    }

    public enum MeshCalculationType
    {
        Simple,

        /// <summary>One job for each axis.</summary>
        Parallel3,
    }

    public EmptyAction emptyAction = EmptyAction.Destroy;
    public bool useThreadedCollisionBaking = true;

    /// <summary>Keeps the object's body kinematic until it has a shape, and makes it dynamic after every bake.</summary>
    public bool freezeRbWhileBaking = true;

    public MeshCalculationType mesherType = MeshCalculationType.Simple;

    /// <summary>Whether a worker fills the mesh, or the main thread.</summary>
    public bool meshConstructionJob = true;
}
