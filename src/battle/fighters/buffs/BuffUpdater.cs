namespace Pellam.Battle;

/// <summary>Holds the status effects of the fighter on its object, and ticks them.</summary>
public sealed class BuffUpdater : Component
{
    readonly List<BaseBuff> buffList = [];
    EntityCharacter character = null!;

    /// <summary>Takes over an effect, which must be a copy that nobody else has.</summary>
    public void AddBuff(BaseBuff buff)
    {
        if (buffList.Find(other => other.buffName == buff.buffName) is { } running)
        {
            running.totalTime += buff.totalTime;
            return;
        }
        buffList.Add(buff);
        buff.StartEffect(character);
        buff.buffTimer = buff.IntervalTime;
    }

    protected override void OnCreate() => character = Owner.Require<EntityCharacter>();

    protected override void OnFrame()
    {
        for (var i = 0; i < buffList.Count; i++)
        {
            var buff = buffList[i];
            buff.buffTimer -= Time.Delta;
            if (buff.buffTimer < 0)
            {
                buff.UpdateEffect(character);
                buff.totalTime -= buff.IntervalTime;
                buff.buffTimer = buff.IntervalTime;
            }
            if (buff.totalTime < 0)
            {
                buff.EndEffect(character);
                buffList.RemoveAt(i--);
            }
        }
    }
}
