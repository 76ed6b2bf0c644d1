using Ostrim;

namespace Triptych.Content;

/// <summary>The six seconds in which a boss is shown off: a camera that swings up from its feet, between bars that bear its name.</summary>
sealed class BossEntrance((string Name, string English) title) : Component
{
    const float BarHeight = 130;
    const string Lens = "Boom/Lens";

    (string Name, string English) Title => title;

    /// <summary>It is hidden, and films from the moment that it is shown.</summary>
    public static Animator Crane(float height, (string Name, string English) title)
    {
        const float End = StarItem.EntranceSeconds;
        var swing = new Motion("Entrance", End).Yaw("Boom", (0, -55), (End, 24))
            .Move(Lens, (0, new(0, -0.1f * height, 0.15f * height)),
                (End / 2, new(0, 0.38f * height, -0.1f * height)), (End, new(0, 0.1f * height, 0.45f * height)))
            .Pitch(Lens, (0, -13), (End / 2, 0), (End, -5));
        // An overlay that shows nothing takes the place of the one with the player's hands.
        var lens = ArenaPlayer.Viewpoint("Lens", new(0, 0.3f * height, 1.35f * height), new(0, 180, 0))
            .With(new SceneObject("NoHands", new Camera { IsOverlay = true, LayerMask = 0, Priority = 1 }));
        lens.Require<Camera>().Priority = 1;
        var animator = new Animator(new MotionGraph(new MotionLayer(swing)));
        _ = new SceneObject(nameof(BossEntrance), animator, new BossEntrance(title), new SceneObject("Boom", lens),
            new SoundSource { Clip = StarSounds.Roar, PlaysOnEnable = true }, new AudioTool())
        { Active = false };
        return animator;
    }

    /// <summary>The bars, for the HUD. They show while any boss makes its entrance.</summary>
    public static SceneObject Bars()
    {
        var (name, english) = (Kit.Title(""), Kit.Caption("", TypeSize.Small));
        var bars = Kit.Group("Bars",
            Kit.Picture(null, Palette.Ink).Along(Anchor.Top, BarHeight),
            Kit.Picture(null, Palette.Ink).Along(Anchor.Bottom, BarHeight).With(Kit.Row(Kit.Gap, Kit.Icon(Icons.Skull, 84), name, english))).Hidden();
        return Kit.Group(nameof(BossEntrance), bars, new EveryFrame(() =>
        {
            var entrance = StarMgr.Instance.EnteringBoss?.camera?.Owner.Get<BossEntrance>();
            bars.Active = entrance is not null;
            if (entrance is not null)
                (name.Text, english.Text) = entrance.Title;
        }));
    }
}
