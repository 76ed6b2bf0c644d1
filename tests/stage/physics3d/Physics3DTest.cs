/*
 * Gives 3D physics tests a floor and short ways to fill the world. Block and Crate build on Put,
 * which returns the first component so that a test can go on with it. Cubes asks its rule once per
 * cell, x outermost and z innermost, so a rule that draws random numbers draws them in a fixed
 * order.
 */
namespace Triptych.Tests;

/// <summary>A world with a wide floor at height 0, and ways to put things on it.</summary>
public abstract class Physics3DTest : WorldTest
{
    protected Physics3DTest() => Floor = Block(new(0, -1, 0), new(600, 2, 600));

    protected BoxCollider3D Floor { get; }

    protected static T Put<T>(Vector3 position, T first, params Component[] others) where T : Component
    {
        // The position is set before the object joins the scene, so its components already find it
        // in place.
        Scenes.Add(new SceneObject("Thing", [first, .. others]) { Position = position });
        return first;
    }

    protected static BoxCollider3D Block(Vector3 center, Vector3 size) => Put(center, new BoxCollider3D { Size = size });

    protected static Body3D Crate(Vector3 position, params Component[] others) => Put(position, new Body3D(), [new BoxCollider3D(), .. others]);

    /// <summary>Separate cubes of side 1, from the origin, wherever the rule says.</summary>
    protected static BoxSet Cubes(int x, int y, int z, Func<int, int, int, bool>? filled = null) => new([..
        from i in Enumerable.Range(0, x)
        from j in Enumerable.Range(0, y)
        from k in Enumerable.Range(0, z)
        where filled?.Invoke(i, j, k) ?? true
        select new Bounds(new(i, j, k), new(i + 1, j + 1, k + 1))]);

    /// <summary>
    /// The position is noted during the call, since the owner may have moved on by the time a test
    /// looks.
    /// </summary>
    protected sealed class Witness : Component, IContactListener3D, ITriggerListener3D
    {
        public List<(Contact3D Contact, Vector3 At)> Contacts { get; } = [];
        public int Entries { get; private set; }
        public int Holds { get; private set; }
        public int Exits { get; private set; }

        public void OnContact(Contact3D contact) => Contacts.Add((contact, Owner.Position));

        public void OnTriggerEntered(Collider3D other) => Entries++;

        public void OnTriggerHeld(Collider3D other) => Holds++;

        public void OnTriggerLeft(Collider3D other) => Exits++;
    }
}
