/*
 * Assembles the star arena's HUD round one StarCanvas, whose fields are filled as the parts are
 * made. Build creates the canvas, then the controls, then the popups, and puts them all in one
 * tree with the popups hidden at the end. Buttons call back into the canvas, while Progress checks
 * the game's state each frame to decide whether its readouts show.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What lies over the fight in the star arena, and the canvas that holds it and the popups.</summary>
static class StarHud
{
    const float FloatSeconds = 0.9f;

    /// <summary>
    /// The name "Points" must match the label that FloatingScore makes. The points swell to 1.25 by
    /// 0.12 seconds, settle at 1, and shrink from 0.75 on; the last event hides the tool, so the
    /// animation ends its own showing.
    /// </summary>
    static readonly MotionGraph Floating = new(new MotionLayer(new Motion("Float", FloatSeconds)
        .Move("Points", (0, Vector3.Zero), (FloatSeconds, Vector3.Up * 70))
        .Scale("Points", (0, 0.5f), (0.12f, 1.25f), (0.25f, 1), (0.75f, 1), (FloatSeconds, 0.3f))
        .Event<ScoreTool>(FloatSeconds, tool => tool.Hide())));

    public static SceneObject Build(Character player)
    {
        var hud = new StarCanvas
        {
            // A silhouette is the icon itself, on an image that is tinted dark.
            weapon_Icons = ArenaHud.WeaponIcons(GAMEMODE.Star), weapon_Masks = ArenaHud.WeaponIcons(GAMEMODE.Star),
            clip_Click = Sfx.Click, audio_Click = new SoundSource(),
        };
        hud.control = Controls(hud, player);
        // The array is indexed by STAR_POPUPS, as Progress does for BUFF, so its order must follow
        // that enum.
        hud.popups = [StarPopups.Settings(hud), StarPopups.Tip(hud), StarResult.Build(hud), StarPopups.Revive(hud), StarBonusCards.Build(hud)];
        return Kit.Canvas(nameof(StarCanvas), CanvasOrder.Play,
        [
            hud, hud.audio_Click, Kit.HurtFlash(() => player.health), hud.control,
            hud.text_Health = ArenaHud.Health(),
            Progress(hud),
            hud.tool_Score = FloatingScore(),
            BossEntrance.Bars(),
            .. hud.popups.Select(popup => popup.Hidden()),
        ]);
    }

    /// <summary>
    /// Besides returning the tree, this sets hud.characterLooked and hud.weaponImg; the weapon's
    /// image starts without an icon.
    /// </summary>
    static SceneObject Controls(StarCanvas hud, Character player)
    {
        var controls = new ArenaControls(player);
        hud.characterLooked = controls.Pad;
        return controls.Root.With(
            ArenaHud.SettingButton(hud.Button_Click),
            Offer("JetpackOffer", Kit.Icon(Icons.Rocket), "充满能量", StarCanvas.JetpackOffer),
            Offer("WeaponOffer", hud.weaponImg = Kit.Icon(null), "试用武器", StarCanvas.WeaponOffer),
            Offer("HealthOffer", Kit.Icon(Icons.Heart), "恢复生命", StarCanvas.HealthOffer),
            Offer("AlliesOffer", Kit.Icon(Icons.Team), "召唤友军", StarCanvas.AlliesOffer),
            ArenaHud.CursorHint());

        // The kind picks the key as well as the reward: kind 1 takes Digit5. Counting from Digit4
        // leaves 1 to 3 to the bonus cards.
        Button Offer(string name, Image picture, string text, int kind) =>
            ArenaHud.Offer(picture, text, Key.Digit4 + kind, kind).Named(name).OnClick(() => hud.Get_Reward(kind));
    }

    // It makes way for a boss's entrance and for the heading of the bonus cards.
    static SceneObject Progress(StarCanvas hud)
    {
        var readouts = Kit.Group("Readouts",
            hud.text_Score = Kit.Counter(Icons.Star).Width(340).At(Anchor.Top, 0, -Kit.Edge),
            hud.rank.obj_Timer = Kit.Group("Timer", hud.rank.text_Timer = Kit.Counter(Icons.Clock, "5:00").At(Anchor.Top, 0, -112)),
            hud.endless.text_LvInfo = Kit.Title("", TypeSize.Button).At(Anchor.Top, 0, -108));
        // The check sits on the outer group and switches only the inner one, so hiding the
        // readouts does not switch off the check that must bring them back.
        return Kit.Group("Progress", readouts,
            new EveryFrame(() => readouts.Active = StarMgr.Instance.EnteringBoss is null && !hud.popups[(int)STAR_POPUPS.BUFF].Active));
    }

    static ScoreTool FloatingScore()
    {
        // The label is made first because it is needed twice: as the tool's scoreText and as the
        // child that Floating moves.
        var tool = new ScoreTool { scoreText = Kit.Title("", TypeSize.Heading + 8).Named("Points") };
        return tool.Size(200, 80).At(130, 60).With(new Animator(Floating), tool.scoreText, ArenaHud.Jingle(Sfx.Coin)).Hidden();
    }
}
