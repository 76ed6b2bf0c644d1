namespace Shatterline.Demo;

/// <summary>Something that <see cref="SphereHit"/> throws or places.</summary>
public sealed class Item
{
    public required Template item;

    /// <summary>Whether it is stuck to the surface under the cursor instead of being thrown.</summary>
    public bool placeToHit;

    /// <summary>Whether it tumbles, or flies point first.</summary>
    public bool randomTorque;

    public float throwSpeed;
}
