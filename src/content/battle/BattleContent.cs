using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the ragdoll game's fighters, items, maps and panels.</summary>
static class BattleContent
{
    public static void Register()
    {
        MenuContent.Panel<GamePlayPanelMediator>(ViewName.GamePlayPanel, BattlePanel.Build);
        ArmouryContent.Register();
        BattleMusic.Register();
        SandboxMaps.Register();
        CampaignLevels.Register();
        CastleLevels.Register();
        GetUpContent.Register();
        Scenes.Register(BattleTestScene.Name, BattleTestScene.Build);
        Scenes.Register(StickmanScene.Name, StickmanScene.Build);
    }
}
