namespace Carpool.Engine;

/// <summary>The current runtime's clock. All durations are seconds.</summary>
public static class Time
{
    private static Clock Clock => Runtime.Current.Clock;

    /// <summary>Scaled time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The frame's true length: unlike <see cref="UnscaledDelta"/> it is not cut short after a stall.</summary>
    public static float RealDelta => Clock.RealDelta;
    public static float SmoothDelta => Clock.SmoothDelta;

    /// <summary>Scaled time since the game started.</summary>
    public static float Scaled => (float)Clock.Scaled;
    public static float Real => (float)Clock.Real;
    public static int Frame => Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.Now;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The scaled length of a physics step.</summary>
    public static float Step
    {
        get => Clock.Step;
        set => Clock.Step = value;
    }
}
