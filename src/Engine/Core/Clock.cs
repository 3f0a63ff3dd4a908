namespace Carpool.Engine;

/// <summary>A runtime's time, turned by its host. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock(DateTime startTime)
{
    public const float DefaultStep = 0.02f;

    // After a stall the game loses the time instead of racing to catch up.
    private const float LongestFrame = 0.1f;
    private const int MostStepsPerFrame = 16;
    private const float Smoothing = 0.2f;

    private double owedToPhysics;
    private int stepsThisFrame;
    private float frameDelta;
    private float runningStep;

    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>The scaled seconds of a physics step.</summary>
    public float Step { get; set; } = DefaultStep;

    public bool InStep { get; private set; }
    public float Delta => InStep ? runningStep : frameDelta;
    public float UnscaledDelta { get; private set; }
    public float RealDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public int Frame { get; private set; }
    public DateTime Now => startTime.AddSeconds(Real);

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction { get; private set; }

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Scaled += frameDelta;
        SmoothDelta = Frame == 1 ? frameDelta : float.Lerp(SmoothDelta, frameDelta, Smoothing);
        owedToPhysics += frameDelta;
        stepsThisFrame = 0;
    }

    internal bool TryBeginStep()
    {
        if (Step <= 0 || Scale <= 0)
            return false;
        if (stepsThisFrame == MostStepsPerFrame)
            owedToPhysics %= Step;
        if (owedToPhysics < Step)
        {
            StepFraction = (float)(owedToPhysics / Step);
            return false;
        }
        owedToPhysics -= Step;
        stepsThisFrame++;
        runningStep = Step;
        InStep = true;
        return true;
    }

    internal void EndStep() => InStep = false;
}
