using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The 2D physics layers that keep solid shots and drawn blades off their own side, and loose armour from under everybody's feet.</summary>
static class BattleLayers
{
    /// <summary>Meets only the scenery.</summary>
    public const int Resting = 27;

    /// <summary>The dead and severed limbs, which stop neither blades nor solid shots.</summary>
    public const int Remains = 30;

    const int FirstBlades = 28;
    const int FirstFighters = 23;
    const int FirstShots = 25;

    public static int Fighters(int camp) => FirstFighters + camp;

    public static int Shots(int camp) => FirstShots + camp;

    /// <summary>Blades in a hand.</summary>
    public static int Blades(int camp) => FirstBlades + camp;

    public static void SetUpCollisions()
    {
        Space2D.IgnoreLayers(Resting, Resting);
        Space2D.IgnoreLayers(Resting, Remains);
        Space2D.IgnoreLayers(Blades(Camp.Left), Blades(Camp.Right));
        foreach (var camp in (ReadOnlySpan<int>)[Camp.Left, Camp.Right])
        {
            Space2D.IgnoreLayers(Shots(camp), Fighters(camp));
            Space2D.IgnoreLayers(Shots(camp), Shots(camp));
            Space2D.IgnoreLayers(Shots(camp), Remains);
            Space2D.IgnoreLayers(Resting, Fighters(camp));
            Space2D.IgnoreLayers(Resting, Shots(camp));
            foreach (var layer in (ReadOnlySpan<int>)[Fighters(camp), Shots(camp), Blades(camp), Resting, Remains])
                Space2D.IgnoreLayers(Blades(camp), layer);
        }
    }

    /// <summary>Puts a whole fighter on its side's layer.</summary>
    public static SceneObject OnSide(this SceneObject fighter, int camp)
    {
        foreach (var part in fighter.Tree())
            part.Layer = Fighters(camp);
        return fighter;
    }

    /// <summary>The same for what the rules do not mirror: the right side's copy is built facing left.</summary>
    public static SceneObject FacingEnemy(this SceneObject fighter, int camp)
    {
        fighter.LocalScale = new(camp == Camp.Left ? 1 : -1, 1, 1);
        return fighter.OnSide(camp);
    }
}
