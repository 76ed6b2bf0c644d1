/*
 * Fixes the stacking order of the canvases, from lowest to highest, with gaps of ten that leave
 * room for more between.
 */
namespace Triptych.Content;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10;
    public const int Play = 0;
    public const int Menus = 10;
    public const int Popups = 20;
    public const int Tutorial = 30;
    public const int Chooser = 40;
    public const int Loading = 50;
    public const int Toast = 60;
    public const int Notice = 70;
}
