namespace Pellam.Battle;

/// <summary>
/// The order in which a camp's fighters stand along the ground, for engines that queue behind friends: the one further
/// on leads. Fighters level with one another, directly or through a chain of friends each level with the next, share a
/// place, in which the one bought first leads. Being one order, it never leads round in a ring.
/// </summary>
sealed class QueueOrder(float level)
{
    float[] centres = [], keys = [];
    int[] places = [], sorted = [];

    /// <summary>Reads where the fighters of a camp stand now; the ones that are not queued are left out.</summary>
    public void Take(IReadOnlyList<EntityCharacter> members)
    {
        var count = members.Count;
        if (centres.Length < count)
            (centres, keys, places, sorted) = (new float[count], new float[count], new int[count], new int[count]);
        var queued = 0;
        for (var i = 0; i < count; i++)
        {
            if (!IsQueued(members[i]))
                continue;
            centres[i] = keys[queued] = members[i].rootBone.coll.Bounds.Center.X;
            sorted[queued] = i;
            queued++;
        }
        Array.Sort(keys, sorted, 0, queued);
        for (int k = 0, place = 0; k < queued; k++)
        {
            if (k > 0 && !(keys[k] - keys[k - 1] < level))
                place++;
            places[sorted[k]] = place;
        }
    }

    public static bool IsQueued(EntityCharacter friend) => friend.health > 0 && friend is not Castle && friend.rootBone is not null;

    /// <summary>Whether the fighter at one index of the list leads the one at another, both queued, driving that way.</summary>
    public bool Leads(int ahead, int behind, int direction) => places[ahead] == places[behind]
        ? ahead < behind
        : direction * (centres[ahead] - centres[behind]) > 0;
}
