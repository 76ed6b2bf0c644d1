using Shatterline.VoxelModifications;

namespace Shatterline.Tools;

/// <summary>Throws fresh fragments away from the hit, as soon as their bodies are free to move.</summary>
public sealed class Mod_DestructionForce : VoxModification
{
    public bool inverseDirection;

    /// <summary>The change of velocity.</summary>
    public float destructionForce = 10;

    readonly List<(Body3D Body, Vector3 Push)> cachedFragments = [];

    protected override void OnStart()
    {
        if (dyn_targetObj is { } target)
            target.onFragmentSpawned += OnFragmentSpawned;
        else
            Log.Warning("No dynamicVoxelobject found!");
    }

    protected override void OnPhysicsStep()
    {
        for (var i = cachedFragments.Count - 1; i >= 0; i--)
        {
            var (body, push) = cachedFragments[i];
            if (body is { IsRunning: true, Kinematic: true })
                continue;
            if (body.IsRunning)
                body.Velocity += push;
            cachedFragments.RemoveAt(i);
        }
    }

    // By the time this object is back, the waiting fragments have been through the pool and belong to other hits.
    protected override void OnDisable() => cachedFragments.Clear();

    void OnFragmentSpawned(SceneObject obj)
    {
        if (obj.Get<Body3D>() is not { } body)
            return;
        var away = (obj.Position - dyn_targetObj!.lastDestructionPoint).Normalized;
        cachedFragments.Add((body, (inverseDirection ? -away : away) * destructionForce));
    }
}
