namespace Triptych.Content;

/// <summary>Adds something to one part of a figure, in that part's own space. Several combine with +.</summary>
public delegate void Wear(MeshBuilder part, Outfit outfit);

/// <summary>What a figure looks like. Vary one with <c>Outfits.Soldier with { Accent = 0xD9483B }</c>; equal outfits share their meshes.</summary>
public sealed record Outfit
{
    public uint Skin { get; init; } = 0xF2C09A;
    public uint Hair { get; init; } = 0x4A3226;
    public uint Top { get; init; } = 0x3F7FD0;
    public uint Trousers { get; init; } = 0x39446A;
    public uint Boots { get; init; } = 0x2E2C36;

    /// <summary>Null leaves the hands bare.</summary>
    public uint? Gloves { get; init; }

    /// <summary>The colour of helmets, armour and lights, which is what shows a team.</summary>
    public uint Accent { get; init; } = 0x3B8BEB;

    public bool BareArms { get; init; }

    /// <summary>At 1 the figure is <see cref="Figure.Height"/> tall.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How broad the trunk and limbs are.</summary>
    public float Bulk { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>Stands on the neck; a plain head is a cube of 0.5.</summary>
    public Wear Head { get; init; } = Heads.Human + Heads.ShortHair;

    /// <summary>Stands on the hips; a plain trunk is 0.62 wide, 0.7 high and 0.36 deep.</summary>
    public Wear? Gear { get; init; }

    /// <summary>Hangs from the right shoulder, and is mirrored for the left.</summary>
    public Wear? Arm { get; init; }
}
