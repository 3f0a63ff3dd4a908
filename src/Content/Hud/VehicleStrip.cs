namespace Carpool.Content;

/// <summary>The vehicle's name over a sliding scale: a dot for each rider, a wheel for each vehicle.</summary>
internal static class VehicleStrip
{
    private const float Width = 380;
    private const float Height = 56;
    private const float Dot = 14;
    private const float Wheel = 40;

    public static VehicleProgress AddTo(Component parent)
    {
        var pill = parent.Pill(Width, Height).Named("Vehicle Progress");
        var view = pill.With(new VehicleProgress());
        view.txtVehicleId = pill.Label("", 38, Width).At(0, 76);

        // The scale begins at the middle of the window and is slid left, so the pointer on it stays in the middle.
        var window = pill.Group("Window").Stretched(Height / 3, -Height, Height / 3, -Height).With(new UiMask());
        var scale = window.Row(spacing: 20).Named("Scale").Pivoted(Anchor.Left);
        view.progress = scale.Rect();

        var pointer = scale.Group("Pointer").At(Anchor.Left, Wheel / 2).With(new LayoutElement { IgnoreLayout = true });
        view.pointer = pointer.Rect();
        pointer.Box(UiColors.Yellow, Pieces.Round).Sized(Height - 6, Height - 6);
        pointer.Icon("pointer", 34).At(0, 42).Tinted(UiColors.Yellow);

        view.step = scale.Box(Color.White, Pieces.Round).Named("Rider").Sized(Dot, Dot).Rect();
        view.milestone = scale.Icon("wheel", Wheel).Rect();
        pill.With(new ShrinksAtEnds { Strip = view });
        return view;
    }

    /// <summary>Lets the points dwindle towards both ends of the window, which would otherwise cut them in half.</summary>
    private sealed class ShrinksAtEnds : Component
    {
        private const float Reach = Width / 2 - Height / 3;

        public VehicleProgress Strip { get; set; } = null!;

        protected override void OnLateFrame()
        {
            foreach (var point in Strip.points)
            {
                var offCentre = MathF.Abs(point.AnchoredPosition.X + Strip.progress.AnchoredPosition.X);
                var scale = Maths.Clamp01((Reach - offCentre) / (Wheel * 0.6f));
                if (point.LocalScale.X != scale)
                    point.LocalScale = new Vector3(scale);
            }
        }
    }
}
