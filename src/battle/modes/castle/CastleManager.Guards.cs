/*
 * Sells guards for coins and stands them on fixed posts, outside the left camp's list. A purchase
 * picks the first post without a living guard and pays at once; the guard arrives in a later
 * callback, which outfits and stations it.
 */
namespace Pellam.Battle;

// The guards on the green castle's posts. They are no members of the camp, so no enemy seeks them and no reset removes them.
public sealed partial class CastleManager
{
    public const int GuardPrice = 1500;
    public const int PostCount = 4;

    const int GuardRange = 100;

    public SceneObject[] guardPos = [];
    public readonly EntityCharacter?[] guards = new EntityCharacter?[PostCount];

    /// <summary>The next entry of <see cref="guardConfig"/> to hire.</summary>
    public int guardIdx;

    public List<EnemyInfo> guardConfig = [];

    public void OnAddCastleGuard()
    {
        var post = Array.FindIndex(guards, guard => guard.OrNull() is not { health: > 0 });
        if (coins < GuardPrice || post < 0 || guardConfig.Count == 0)
            return;
        ChangeCoins(-GuardPrice);
        Log.Info("城堡守卫增加成功!");
        // Wraps before reading, since a hire can leave the index equal to the count: with three
        // entries it runs 0, 1, 2, and then 3 becomes 0.
        guardIdx %= guardConfig.Count;
        var info = guardConfig[guardIdx++];
        CreateCharacter(info.idx, onLeft: true, ScreenPointOf(rightCastle.Owner.Position), guard =>
        {
            // The range of 100 goes into a new PropInfo, so the record found in the item list
            // keeps its own.
            Outfit(guard, info, armedAtRange: weapon => weapon.weaponInfo = new PropInfo(weapon.weaponInfo) { atkDis = GuardRange });
            Station(guard, post);
        });
    }

    void Station(EntityCharacter guard, int post)
    {
        guards[post] = guard;
        guard.Owner.Position = guardPos[post].Position;
        if (guard is RagDollController doll)
        {
            foreach (var leg in doll.Legs)
                leg.onLock = true;
        }
        (guard.lockPos, guard.lockRot) = (true, true);
        // Taken off the list directly, not through OnRemoveCamp, so no win check and no new wave
        // follows.
        camps[Camp.Left].Remove(guard);
    }

    void DismissGuards()
    {
        foreach (var guard in guards)
            guard.OrNull()?.Owner.Active = false;
        Array.Clear(guards);
    }
}
