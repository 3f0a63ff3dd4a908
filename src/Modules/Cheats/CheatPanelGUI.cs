/*
 * Draws a titled box with a close button and a scroll view, and raises onGUI inside it so that
 * subscribers add their controls one below another. SetActive keeps the active flag and the
 * overlay object in step, and OnGUI draws nothing while the flag is off.
 */
namespace Carpool.Modules;

/// <summary>The testers' panel: a scrolling column in which each feature draws its own box.</summary>
public class CheatPanelGUI : ICheatPanelGUI
{
    private const float CloseSize = 20;
    private const float CloseMargin = 5;

    private readonly SceneObject overlay;
    private readonly GuiScroll _scrollPosition = new();

    public CheatPanelGUI(Transform parent)
    {
        overlay = settings.canvasTemplate.Instantiate(parent);
        overlay.SetActive(false);
    }

    public event Action<float, float>? onGUI;

    public bool active { get; private set; }

    private static CheatAndDebugSettings.CheatPanel settings => CheatAndDebugSettings.def.cheatPanel;

    public void SetActive(bool value)
    {
        active = value;
        overlay.SetActive(value);
    }

    public void OnGUI()
    {
        if (!active)
            return;
        var panel = settings;
        // Pixels per unit: a screen 1080 wide with the default settings gives 1080 / 540 * 1.5 =
        // 3. The screen is then 540 / 1.5 = 360 units across, and the margins leave 340 for the
        // panel.
        Gui.Scale = Screen.Width / panel.designWidth * panel.multScale;
        var width = panel.designWidth / panel.multScale - panel.marginRight - panel.marginLeft;
        var height = Screen.Height / Gui.Scale - panel.marginBottom - panel.marginTop;

        Gui.BeginGroup(new Rect(panel.marginLeft, panel.marginTop, width, height));
        Gui.Box(new Rect(0, 0, width, height), "Cheat Panel");
        // Closing does not return early, because the groups begun in this frame must still be
        // ended.
        if (Gui.Button(new Rect(width - CloseSize - CloseMargin, CloseMargin, CloseSize, CloseSize), "x"))
            SetActive(false);

        width -= panel.paddingRight + panel.paddingLeft;
        height -= panel.paddingTop + panel.paddingBottom;
        Gui.BeginGroup(new Rect(panel.paddingLeft, panel.paddingTop, width, height));
        Gui.BeginScrollView(_scrollPosition, new Vector2(width, height), panel.scrollbarSize);
        // Subscribers get the width left beside the scroll bar, 340 - 10 - 25 = 305 by default,
        // and the height of the visible part.
        onGUI?.Invoke(width - panel.scrollbarSize, height);
        Gui.EndScrollView(_scrollPosition);
        Gui.EndGroup();
        Gui.EndGroup();
    }
}
