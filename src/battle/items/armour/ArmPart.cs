namespace Pellam.Battle;

/// <summary>One piece of body armour, and its place on a limb.</summary>
public sealed record ArmPart(SceneObject arm, BodyType bodyType, Vector3 equipPos);
