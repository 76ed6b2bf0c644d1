namespace Pellam;

/// <summary>Searches among an object's descendants: depth first, active or not.</summary>
public static class TransformExtensions
{
    extension(SceneObject parent)
    {
        public SceneObject? FindChildRecursively(string childName) => parent.Tree().Skip(1).FirstOrDefault(child => child.Name == childName);

        /// <summary>The first descendant whose name contains the text.</summary>
        public SceneObject? FindChildRecursivelyFuzzy(string childName) =>
            parent.Tree().Skip(1).FirstOrDefault(child => child.Name.Contains(childName, StringComparison.Ordinal));

        /// <summary>A descendant whose absence is a fault in the content.</summary>
        public SceneObject RequireDescendant(string childName) =>
            parent.FindChildRecursively(childName) ?? throw new InvalidOperationException($"{parent} has no \"{childName}\".");

        /// <summary>Activates one direct child and deactivates the others.</summary>
        public void ActiveateChildrenBySiblingIndex(int idx)
        {
            for (var i = 0; i < parent.Children.Count; i++)
                parent.Children[i].Active = i == idx;
        }
    }
}
