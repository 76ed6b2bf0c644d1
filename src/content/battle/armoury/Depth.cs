namespace Triptych.Content;

/// <summary>The drawing orders of the battlefield, from back to front. Each leaves room for what lies on it.</summary>
static class Depth
{
    public const int Castle = 100;
    public const int Engine = 120;
    public const int Boss = 140;
    public const int Fighter = 180;

    // A fighter is drawn as one; these order its limbs and what it carries.
    public const int FarArm = 200;
    public const int FarLeg = 220;
    public const int NearLeg = 240;
    public const int Trunk = 260;
    public const int Head = 290;
    public const int Weapon = 310;
    public const int NearArm = 320;
    public const int Shield = 340;

    public const int Shot = 360;
    public const int Effect = 400;

    /// <summary>A castle's number, which no crowd at the gate may hide.</summary>
    public const int Sign = 500;
}
