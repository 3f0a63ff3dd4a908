namespace Carpool.Content;

/// <summary>The block of buttons that ends an offer: a video or "No thanks", or else "Continue".</summary>
internal static class OfferPanels
{
    public const float Height = 240;

    private const float ButtonWidth = 440;
    private const float ButtonHeight = 140;
    private const float ButtonY = 50;

    /// <summary>Gives a panel, which has no object yet, its buttons. The video button has two lines of text.</summary>
    /// <param name="icon">What the video pays in, shown after the lower line.</param>
    public static T Offer<T>(
        this Component parent,
        T panel,
        string top,
        string bottom,
        string? icon = null,
        string onward = "CONTINUE"
    )
        where T : RVOfferPanel
    {
        parent.Group("Offer").Sized(ButtonWidth, Height).With(panel);
        panel._btnRV = panel.BlankButton(UiColors.Orange, ButtonWidth, ButtonHeight).Named("Video").At(0, ButtonY);
        panel._btnRV.Icon("video", 96).At(Anchor.Left, 76);
        panel._txtRVTop = panel._btnRV.Label(top, 52, 280).At(56, 26);
        var lower = panel._btnRV.Row(spacing: 6).At(56, -31);
        panel._txtRVBottom = lower.Label(bottom, 34);
        if (icon != null)
            lower.Icon(icon, 42);

        panel._btnContinue = panel.Button(onward, UiColors.Green, width: ButtonWidth, height: 128).At(0, ButtonY);
        panel._txtContinue = panel._btnContinue.Caption();
        panel._btnNoThanks = panel.TextButton("No thanks").At(0, -80);
        panel._txtNoThanks = panel._btnNoThanks.Caption();
        return panel;
    }

    public static RVOfferPanel Offer(
        this Component parent,
        string top,
        string bottom,
        string? icon = null,
        string onward = "CONTINUE"
    ) => parent.Offer(new RVOfferPanel(), top, bottom, icon, onward);
}
