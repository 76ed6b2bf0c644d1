namespace Pellam.Battle;

/// <summary>The pool of projectiles. A copy comes out hidden, for its firer to place and launch.</summary>
public sealed class BulletPoolMgr() : RotatingPool<BulletPoolMgr, EntityBullet>(BattleFolders.Bullets)
{
    protected override string NameOf(EntityBullet copy) => copy.bulletName;

    protected override void Label(EntityBullet copy, string name) => copy.bulletName = name;

    protected override void Shelve(EntityBullet copy)
    {
        base.Shelve(copy);
        (copy.coll.Enabled, copy.rb2D.IsKinematic) = (true, false);
    }
}
