/*
 * Registers and builds the revive window, with its countdown dial and offer, and the dialog for a
 * lost connection. Register only hands over the two builder methods, and each of them returns a
 * window with its elements already wired to its fields.
 */
namespace Carpool.Content;

/// <summary>Windows that stop a race and ask something of the player before it can go on.</summary>
internal static class InterruptionWindows
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Windows/Revive", Revive);
        catalog.Add("Windows/NoInternet", NoInternet);
    }

    private static ReviveWindow Revive()
    {
        var window = new ReviveWindow();
        var stage = window.GlassFrame(dim: 0.8f);
        stage.Banner("SECOND CHANCE", UiColors.Orange).At(0, 400).PopsIn();

        var dial = stage.Group("Countdown").At(0, 90).PopsIn();
        // The same ring is drawn twice: this faint one stays whole as a track, while the yellow
        // one over it is filled clockwise to show the countdown.
        dial.Icon("ring", 380).Tinted(Color.White.WithAlpha(0.18f));
        window._imgCountdown = dial.Icon("ring", 380).Tinted(UiColors.Yellow);
        window._imgCountdown.FillMethod = FillMethod.Clockwise;
        dial.Icon("heart", 150).At(0, 44);
        window._txtTimer = dial.Label("", 76, 200).At(0, -68);
        window._rvOfferPanel = stage.Offer("REVIVE", "keep going", "heart").At(0, -300);
        return window;
    }

    private static NoInternetDialog NoInternet()
    {
        var dialog = new NoInternetDialog();
        var panel = dialog.DialogFrame("NO CONNECTION", height: 620, closable: false, color: UiColors.Red);
        panel.Icon("offline", 210).At(0, 120);
        panel.Paragraph("Check your internet connection. The race will wait for you.", 500).At(0, -50);
        dialog.btnRefresh = panel.Button("TRY AGAIN", UiColors.Green, "restart").At(0, -200);
        // Lies exactly where the refresh button is and starts hidden, so the two can swap places.
        // The dialog gets the pill's object, which takes the spinner inside along with it.
        var waiting = panel.Pill(120, 120).At(0, -200).Hidden();
        waiting.Spinner(88);
        dialog.spinner = waiting.SceneObject;
        return dialog;
    }
}
