namespace Pellam.Battle;

/// <summary>The enemies that leave the red castle together, in order.</summary>
public sealed class AttackWave
{
    public List<EnemyInfo> wave = [];
}
