namespace Carpool.Content;

/// <summary>The game's own cover, shared by the loading screen and the transition so that one melts into the other.</summary>
internal static class Backdrop
{
    private const string Title = "CARPOOL";

    /// <summary>Fills the parent with sky and the logo, and keeps the pointer from what is behind.</summary>
    public static void AddTo(Component parent)
    {
        var sky = parent.Box(Color.White).Named("Sky");
        sky.Gradient = new Gradient((0, Color.Hex(0x2456D8)), (0.55f, Color.Hex(0x2EA8FF)), (1, Color.Hex(0x6FD6FF)));
        sky.CatchesPointer = true;
        sky.Icon("rays", 1100).Tinted(Color.White.WithAlpha(0.4f)).At(0, 170);
        sky.Icon("emblem", 520).At(-6, 230);
        var title = sky.Label(Title, 132, 660).At(0, -40).Turned(3).Tinted(UiColors.Yellow);
        title.Outline = Outline.Dark with { Width = 0.1f, Drop = 0.09f };
        sky.Label("THE RIDERS ARE THE RIDE", 34).At(0, -150).Turned(3);
    }
}
