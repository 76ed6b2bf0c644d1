using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>What a scene is made of: a <see cref="SceneObject"/> or one of its <see cref="Component"/>s.</summary>
public abstract class Node
{
    private protected Node() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after the delay.</summary>
    public void Destroy(float delay = 0) => World.Current.Lifecycle.Doom(this, delay);

    /// <summary>Destroys this before returning. Prefer <see cref="Destroy"/>, which is safe while others walk the scene.</summary>
    public abstract void DestroyNow();
}

/// <summary>Tells a live reference from one that is empty or destroyed.</summary>
public static class NodeExistence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>The node, or null if it has been destroyed: <c>target.OrNull()?.Hit()</c>.</summary>
    public static T? OrNull<T>(this T? node) where T : Node => node.Exists() ? node : null;
}
