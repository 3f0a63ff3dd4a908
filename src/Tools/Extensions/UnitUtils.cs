namespace Carpool.Tools;

public static class SiSysUtils
{
    public static float ConvertKmHtoMS(float kmH) => kmH * 0.2777777f;

    public static float ConvertMStoKmH(float ms) => ms * 3.6f;
}

public static class VehicleUtils
{
    public static float VehicleWheelRotPerSec(float vehicleSpeed, float wheelRadius) =>
        vehicleSpeed / (wheelRadius * MathF.Tau);
}

public static class TimeUtils
{
    /// <summary>The phase, in radians, at which a sine swing between two bounds passes a position.</summary>
    public static float GetInverseSmoothTime(float pos, float min, float max) => MathF.Asin(pos.Remap(min, max, -1, 1));

    /// <summary>Minutes and seconds, as in 01:15.</summary>
    public static string NiceTime(float timer)
    {
        var minutes = (int)MathF.Floor(timer / 60);
        var seconds = (int)MathF.Floor(timer - 60 * minutes);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Whole seconds since 1970, with no regard to time zones.</summary>
    public static long TotalSeconds(this DateTime dateTime) =>
        (dateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
}
