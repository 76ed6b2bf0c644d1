namespace Vardel;

/// <summary>Keeps one boss in the arena: the first when the scene is ready, and another soon after each defeat.</summary>
public sealed class BurstBossMgr : Component
{
    public Template[] boss = [];

    /// <summary>Seconds from a defeat to the next boss.</summary>
    public float interval = 5;

    SceneObject? current;

    protected override void OnStart()
    {
        GameMsg.Register(Msg.BURST_BOSSCREATE, Boss_Created);
        GameMsg.Register(Msg.BURST_BOSSDESTROY, Boss_Destroyed);
        if (!NewLoadScene.Instance.Exists())
            Boss_Created();
    }

    void Boss_Created()
    {
        if (current.Exists())
            return;
        GameMsg.Send(Msg.GAME_MESSAGE, "Boss出现啦");
        current = Dice.Game.Pick(boss).Spawn(Owner);
    }

    void Boss_Destroyed() => CallAfter(interval, Boss_Created);
}
