/*
 * Builds the joystick's base and knob, binds the view that moves the knob and leaves it hidden.
 */
namespace Carpool.Content;

internal static class Joysticks
{
    private const float KnobSize = 84;

    /// <summary>The stick that shows under the finger while the joystick is switched on.</summary>
    public static void AddFloating(Canvas canvas)
    {
        // Leaves room for the knob at full travel on either side: a radius of 100 would give 2 *
        // 100 + 84 = 284.
        var size = 2 * JoystickSettings.def.radius + KnobSize;
        var stick = canvas.Group("Joystick").Sized(size, size);
        stick.Box(UiColors.Glass.WithAlpha(0.3f), Pieces.Round);
        var knob = stick.Group("Knob").Sized(KnobSize, KnobSize);
        knob.Box(UiColors.Ink, Pieces.Round);
        knob.Box(UiColors.Paper, Pieces.Round).Stretched(Pieces.Rim);
        stick.With(new JoystickView { _pointer = knob }).BindInContext().Hidden();
    }
}
