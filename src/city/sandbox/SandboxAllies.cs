namespace Vardel;

/// <summary>Fights the paper men and the enemies for the player.</summary>
public sealed class SandboxAllies : JointedFighter;
