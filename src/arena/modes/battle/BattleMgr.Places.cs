namespace Ostrim;

// Where fighters start, come back and roam.
public sealed partial class BattleMgr
{
    const int MostDraws = 100;
    const float SpawnReach = 2;
    const float SpawnLift = 0.05f;
    const float RoamReach = 1;

    // Half the width and depth of an area, by map.
    static readonly (int X, int Z)[] SpawnExtents = [(43, 22), (23, 15)];
    static readonly (int X, int Z)[] RoamExtents = [(45, 45), (22, 49)];

    /// <summary>On the second map each team has its own end; on the first, the player's team always takes the same half.</summary>
    static bool HasFixedEnds => DataMgr.BattleMapIndex == 1;

    BattleMap_Info Map => maps[DataMgr.BattleMapIndex];

    SceneObject PlayerStart => HasFixedEnds && DataMgr.BattleTeamIndex == PaperTeam ? Map.spawn_Player1 : Map.spawn_Player0;

    /// <summary>Where the player comes back to life.</summary>
    public Vector3 RevivePosition() => HasFixedEnds ? Map.spawn_Player0.Position : Get_TeamRandomPos(DataMgr.BattleTeamIndex);

    /// <summary>A place on the ground of a team's spawn area, or its centre if none is found.</summary>
    public Vector3 Get_TeamRandomPos(int team)
    {
        var center = (team == (HasFixedEnds ? HumanTeam : DataMgr.BattleTeamIndex) ? Map.spawn_Team0 : Map.spawn_Team1).Position;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var candidate = center + Offset(SpawnExtents[DataMgr.BattleMapIndex]);
            if (Navigation.Sample(candidate, SpawnReach) is { } ground)
                return candidate with { Y = ground.Y + SpawnLift };
        }
        return center;
    }

    /// <summary>A place to roam to, or the map's centre if none is found.</summary>
    public Vector3 Get_RandomPos()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var candidate = Create_RandomPos();
            if (Navigation.IsWalkable(candidate, RoamReach))
                return candidate;
        }
        return Map.spawn_Center.Position;
    }

    static Vector3 Offset((int X, int Z) extent) => new(Dice.Game.Range(-extent.X, extent.X), 0, Dice.Game.Range(-extent.Z, extent.Z));

    Vector3 Create_RandomPos() => Map.spawn_Center.Position + Offset(RoamExtents[DataMgr.BattleMapIndex]);
}
