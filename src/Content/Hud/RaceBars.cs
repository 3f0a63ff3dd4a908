namespace Carpool.Content;

/// <summary>The way to the finish, for one racer or for two, and the names of two. A race against a bot switches them over.</summary>
internal static class RaceBars
{
    private const float Width = 290;
    private const float Height = 28;
    private const float BadgeSize = 50;

    public static LevelProgressDisplay Progress(Component parent)
    {
        var bar = parent.Bar(Width, Height, UiColors.Green).Named("Level Progress");
        AddFinishFlag(bar);
        return bar.With(new LevelProgressDisplay { _slider = bar }).Bound();
    }

    public static PvpLevelProgressView Positions(Component parent)
    {
        var road = parent.Pill(Width, Height).Named("Race Positions").Hidden();
        AddFinishFlag(road);
        var lanes = road.Group("Pointers").Stretched(Height / 2, 0, Height / 2, 0);

        var lane = road.Group("Pointer").Stretched().Hidden();
        var badge = Badge(lane, BadgeSize, BadgeSize).At(Anchor.Left);
        var racer = badge.Icon("racer", 38);
        lane.With(new UiSlider { Handle = badge.Rect() });
        lane.With(new OwnSide());
        var sample = lane.With(new PvpLevelProgressPointer { pointer = racer, sprDead = Sprite.Load("skull") });
        return road.With(new PvpLevelProgressView { pointerContainer = lanes, pointerSample = sample }).Bound();
    }

    public static PvpBar Names(Component parent)
    {
        var bar = parent.Group("Race Names").Hidden().With(new PvpBar());
        (bar.imgUserBg, bar.txtUser) = NamePlate(bar, "YOU", x: -196);
        (bar.imgBotBg, bar.txtBot) = NamePlate(bar, "", x: 196);
        bar.Label("VS", 66).Tinted(UiColors.Yellow).Turned(8);
        return bar.Bound();
    }

    private static (UiImage Rim, UiText Name) NamePlate(Component bar, string name, float x)
    {
        var rim = Badge(bar, 268, 90).At(x, 0).Box(Color.White, Pieces.Round).Stretched(8);
        rim.Box(UiColors.Ink, Pieces.Round).Stretched(6);
        return (rim, rim.Label(name, 38, width: 200).At(MathF.Sign(x) * 6, 0));
    }

    /// <summary>A white rim, without which a racer's colour could vanish against the sky.</summary>
    private static UiImage Badge(Component parent, float width, float height)
    {
        var badge = parent.Box(UiColors.Ink, Pieces.Round).Sized(width, height);
        badge.Box(Color.White, Pieces.Round).Stretched(Pieces.Rim);
        return badge;
    }

    private static void AddFinishFlag(Component bar) => bar.Icon("flag", 52).At(Anchor.Right, 2, 8);

    private static T Bound<T>(this T view)
        where T : Component
    {
        view.BindInContext();
        return view;
    }

    /// <summary>Puts the racers above and below the road in turn, so that in a close race neither hides the other.</summary>
    private sealed class OwnSide : Component
    {
        protected override void OnStart()
        {
            var racer = GetInParent<PvpLevelProgressView>()!.pointers.IndexOf(Require<PvpLevelProgressPointer>());
            this.Rect().AnchoredPosition = new Vector2(0, (racer % 2 == 0 ? 1 : -1) * (BadgeSize - Pieces.Rim) / 2);
        }
    }
}
