namespace Vardel;

/// <summary>How a bullet hurts: the first two what they hit, the others all that is near.</summary>
public enum BulletType
{
    Invisible,
    Normal,
    Stinger,
    Hand,
}
