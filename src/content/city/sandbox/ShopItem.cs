using Vardel;

namespace Triptych.Content;

/// <summary>An entry of the item box, and what it takes to choose it.</summary>
sealed record ShopItem(SandboxType Type, string Name, Sprite Icon, Template? Unit = null, Weapons Weapon = Weapons.None)
{
    public int Price { get; init; }
    public bool Video { get; init; }

    /// <summary>The price or the video is asked every time.</summary>
    public bool Once { get; init; }
}
