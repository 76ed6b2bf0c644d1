namespace Stage;

/// <summary>
/// A recipe for an object. Each copy is built afresh, so it has its own lists and inner references, and shares whatever
/// the recipe takes from outside: sprites, meshes, settings, other templates.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading authored values without spawning.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A loose copy under the template's own name, to be placed in a scene or in another recipe.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        copy.Source = this;
        return copy;
    }

    /// <summary>Puts a copy into the scene at its authored local pose. Its creation and enable hooks have run on return.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Enter(Copy(), parent, keepWorldPose: false);

    /// <summary>Puts a copy into the scene at a place in the world, before any of its hooks runs.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.LocalScale *= parent?.Scale ?? Vector3.One;
        return Enter(copy, parent, keepWorldPose: true);
    }

    public override string ToString() => name;

    static SceneObject Enter(SceneObject copy, SceneObject? parent, bool keepWorldPose)
    {
        if (parent is null)
            return Scenes.Add(copy);
        copy.SetParent(parent, keepWorldPose);
        return copy;
    }

    SceneObject Copy()
    {
        var copy = Build();
        copy.Name += CopySuffix;
        return copy;
    }
}
