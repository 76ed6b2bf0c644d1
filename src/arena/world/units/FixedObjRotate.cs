namespace Ostrim;

/// <summary>Straightens the chain of three parts under a model that was drawn lying down, and stands the last one up.</summary>
public sealed class FixedObjRotate : Component
{
    public const string LegPath = "Base_White/Leg";

    public static readonly Quaternion Upright = Quaternion.Euler(-90, 90, 0);

    protected override void OnStart()
    {
        var Base_White = Owner.Children[0];
        var Leg = Base_White.Children[0];
        var P_00 = Leg.Children[0];
        Base_White.LocalRotation = Leg.LocalRotation = Quaternion.Identity;
        P_00.LocalRotation = Upright;
    }
}
