/*
 * Supplies fade lengths and delays as compile-time constants, which are copied into their callers,
 * so a changed value needs those callers rebuilt.
 */
namespace Kerbside.Game.Core.Qel;

/// <summary>Fade timings for panels, in seconds.</summary>
public static class UIConst
{
    public const float UI_FADE_DURATION = 0.2f;
    public const float UI_FADE_DELAY = 0f;
    public const float UI_FADE_TUTORIAL_DELAY = 0.35f;
    public const float UI_MAIN_MENU_CLOSE_FADE_DURATION = 2f;
    public const float UI_POPUP_FADE_DURATION = 0.4f;
    public const float UI_POPUP_FADE_DELAY = 0f;
    public const float UI_CAMERA_FADE_DURATION = 1f;
}
