/*
 * Builds the settings dialog, the sliding settings panel and the about window from shared rows:
 * switches, link buttons and small print. Stacked turns a panel into a column, and it splits the
 * panel's children in two. Those added before the call keep their own positions, and those added
 * after it are laid out in the order they are made. Moving a call across Stacked therefore changes
 * how its element is placed.
 */
namespace Carpool.Content;

internal static class SettingsWindows
{
    private const float RowWidth = 500;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Windows/Settings", Dialog);
        catalog.Add("Windows/SettingsPanel", SlidingPanel);
        catalog.Add("Windows/GameInfo", GameInfo);
    }

    private static UserSettingsDialog Dialog()
    {
        var dialog = new UserSettingsDialog();
        var panel = dialog.DialogFrame("SETTINGS", height: 600).Stacked(top: 40);
        dialog._hideOnCloseClick = false;
        AddSwitches(panel);
        dialog._links = AddLinks(panel);
        return dialog;
    }

    private static UserSettingsView SlidingPanel()
    {
        var view = Pieces.FullScreen(nameof(UserSettingsView)).With(new UserSettingsView());
        // The content hangs from the top edge by its top pivot, so it grows downwards as rows are
        // added.
        view._content = view.Column(spacing: 0).Rect().Pivoted(Anchor.Top).At(Anchor.Top);
        // It stops below the top row, whose gem counter is drawn over every window.
        view._content.Group("Top Row").Sized(0, 130);
        // No extra headroom is needed, as this panel has no banner across its top edge.
        var panel = view._content.Panel(680, 500).Stacked(top: 0);
        AddSwitches(panel);
        view._btnInfo = LinkButton(panel, "PRIVACY");
        return view;
    }

    private static GameInfoWindow GameInfo()
    {
        var window = Pieces.FullScreen(nameof(GameInfoWindow)).With(new GameInfoWindow());
        window._overlay = window.Dim().SceneObject;
        var panel = window.Panel(600, 400);
        // Added before Stacked, so it stays on the panel's edge and takes no room in the column.
        panel.Banner("ABOUT", UiColors.Blue, 500).At(Anchor.Top, 0, 4);
        panel.Stacked(top: 40).Icon("emblem", 200);
        AddLinks(panel);
        var hint = panel.Pill(420, 64).Tinted(UiColors.Ink).At(Anchor.Bottom, 0, -52);
        // The hint comes after Stacked, so it has to opt out of the column itself to stay below
        // the panel.
        hint.With(new LayoutElement { IgnoreLayout = true }).Label("Tap outside to close", 32);
        return window;
    }

    /// <summary>
    /// The rows are created while the initializer runs, so the order of these assignments is the
    /// order on the panel.
    /// </summary>
    private static void AddSwitches(RectTransform panel) =>
        panel.With(
            new UserSettingsSwitches
            {
                _switchButtonMusic = Switch(panel, "Music", "music"),
                _switchButtonSounds = Switch(panel, "Sounds", "sound"),
                _switchButtonHaptic = Switch(panel, "Vibration", "vibrate"),
            }
        );

    /// <summary>The whole row takes the tap.</summary>
    private static SwitchButton Switch(Component parent, string name, string icon)
    {
        var row = parent.Box(UiColors.Well, 28).Named(name).Sized(RowWidth, 108).With(new UiButton());
        row.Icon(icon, 68).At(Anchor.Left, 58);
        row.Paragraph(name, width: 230, size: 42).At(Anchor.Left, 228).Alignment = TextAlignment.Left;
        return row.With(
            new SwitchButton
            {
                image = row.Icon("switch-on", 132).Sized(132, 76).At(Anchor.Right, -86),
                spriteStateOn = Sprite.Load("switch-on"),
                spriteStateOff = Sprite.Load("switch-off"),
            }
        );
    }

    private static GameInfoLinks AddLinks(RectTransform panel)
    {
        // Both buttons are made before the version row below, which therefore ends up under them.
        var links = panel.With(
            new GameInfoLinks
            {
                _btnPrivacyPolicy = LinkButton(panel, "PRIVACY"),
                _btnDataSettings = LinkButton(panel, "DATA SETTINGS"),
            }
        );
        var version = panel.Row(spacing: 8);
        SmallPrint(version, "Version");
        links._txtAppVersion = SmallPrint(version, "");
        return links;
    }

    private static UiButton LinkButton(Component parent, string text) =>
        parent.Button(text, UiColors.Blue, "info", width: 380, height: 88);

    private static UiText SmallPrint(Component parent, string text)
    {
        var print = parent.Label(text, 26).Tinted(UiColors.Ink.WithAlpha(0.6f));
        print.Outline = Outline.None;
        return print;
    }

    /// <summary>Stacks what is added from now on and fits the panel to it, so rows that are switched off leave no hole.</summary>
    private static RectTransform Stacked(this RectTransform panel, float top)
    {
        // Exempts whatever the panel already holds, such as its banner, from the column that is
        // added next.
        for (var i = 0; i < panel.ChildCount; i++)
            panel.GetChild(i).With(new LayoutElement { IgnoreLayout = true });
        panel.With(
            new ColumnLayout
            {
                Spacing = 24,
                Padding = new(0, 36),
                FitHeight = true,
            }
        );
        // An empty first row that pushes the rest down. It also costs one Spacing, so a top of 40
        // starts the first real row 64 below the padding, and a top of 0 still leaves 24.
        panel.Group("Headroom").Sized(0, top);
        return panel;
    }
}
