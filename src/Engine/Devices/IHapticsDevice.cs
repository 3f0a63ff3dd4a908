namespace Carpool.Engine;

public enum HapticType
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}

/// <summary>The handset's vibration motor.</summary>
public interface IHapticsDevice
{
    event Action? PatternStopped;

    void Play(HapticType type);

    /// <summary>A plain buzz, without a pattern.</summary>
    void Vibrate();
}

/// <summary>Stands in for the motor with a log line.</summary>
public sealed class LoggedHaptics : IHapticsDevice
{
    private static readonly string[] Lines = Array.ConvertAll(Enum.GetNames<HapticType>(), name => $"[Haptics] {name}");

    private readonly Action stop;

    public LoggedHaptics() => stop = () => PatternStopped?.Invoke();

    public event Action? PatternStopped;

    public void Play(HapticType type)
    {
        Log.Info(Lines[(int)type]);
        Runtime.Current.Post(stop);
    }

    public void Vibrate() => Log.Info("[Haptics] Vibrate");
}
