/*
 * Gives each screen a key, which ViewBase holds as its type.
 */
namespace Vardel;

/// <summary>The city's screens.</summary>
public enum View
{
    LoadView,
    MainView,
    SettingView,
    ModeView,
    PlayerView,
    HUDView,
    BoxView,
    DeadView,
    VehicleView,
    MessageView,
}
