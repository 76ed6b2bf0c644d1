/*
 * Follows a match in one coroutine: it waits until the battle has begun, polls the player's score
 * and the volume each frame, and closes with the tune for the result. No event reports a kill; a
 * score higher than the frame before stands for one. The march and the cues have separate sources,
 * so stopping the march leaves the final tune to play.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The match by ear: a horn at its start, a march while it lasts, a chime for each of the player's kills, and a tune for its end.</summary>
sealed class TeamBattleMusic(BattleMgr rules) : Component
{
    readonly SoundSource march = new() { Clip = March, Loops = true }, cues = new();

    static SoundClip March => field ??= Music.Loop("TeamMarch", 138,
        new Track(Music.Lead,
            "E4 . E4 G4 B4 - A4 G4 E4 - . . D4 E4 G4 . C5 . C5 B4 G4 - E4 G4 A4 - - . F#4 . D4 . " +
            "E4 . E4 G4 B4 - D5 B4 E5 - . . D5 B4 G4 . C5 - B4 A4 G4 - A4 B4 F#4 - D4 - E4 - . .", 0.35f),
        new Track(Music.Bass, "E2 E2 . E2 E2 . B2 . E2 E2 . E2 G2 . B2 . C2 C2 . C2 C2 . G2 . D2 D2 . D2 D2 . A2 .", 0.8f),
        new Track(Music.Kick, "x . . x x . . .", 0.7f),
        new Track(Music.Snare, ". . x . . . x . . . x . . x x x", 0.3f),
        new Track(Music.Hat, "x x", 0.25f));

    int PlayerKills => rules.rank.scores[rules.rank.Get_PlayerRank()].score;

    protected override void OnStart()
    {
        Owner.With(march, cues);
        StartRoutine(Accompany());
    }

    IEnumerator<Wait> Accompany()
    {
        yield return Wait.Until(() => BattleMgr.Battled);
        cues.PlayAtVolume(Sfx.Horn);
        // The score is compared before the end is tested again, so a kill in the match's last
        // frame still chimes. A jump from 3 to 5 within one frame gives a single chime.
        for (var heard = 0; !rules.IsOver; heard = PlayerKills)
        {
            march.FollowVolume();
            yield return Wait.NextFrame;
            if (PlayerKills > heard)
                cues.PlayAtVolume(Sfx.Coin);
        }
        march.Enabled = false;
        cues.PlayAtVolume(rules.rank.Get_Result() ? Sfx.Win : Sfx.Lose);
    }
}
