namespace Pellam.Battle;

/// <summary>An engine that hurls a solid shot, the harder the further away its target is.</summary>
public abstract class LobbingEngine(string bulletKind) : SiegeEngine(bulletKind)
{
    /// <summary>Where the shot starts; the object is the loaded stone.</summary>
    public SceneObject stoneBirthPos = null!;

    public override void InitEntityCharacter(int camp)
    {
        base.InitEntityCharacter(camp);
        faceLeft = camp == Camp.Right;
    }

    /// <summary>Lets a shot go, and says whether there was a target to send it to.</summary>
    protected bool Lob(string sound, Between elevation, float impulseAtFullRange)
    {
        stoneBirthPos.Active = false;
        AudioManager.PlaySound(sound);
        if (BulletPoolMgr.Instance?.Get(bulletName) is not { } shot)
            return false;
        shot.damge = engineInfo.atk;
        IgnoreTargetCollider(shot.coll);
        shot.Appear(campIdx, stoneBirthPos.Position);
        if (!target.Exists())
            return false;
        var distance = Vector3.Distance(rootBone.Position, target.rootBone.Position);
        shot.Hurl(elevation.Roll(Dice.Game), Facing, distance * impulseAtFullRange / engineInfo.atkDis);
        return true;
    }
}
