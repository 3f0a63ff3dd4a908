namespace Carpool.Tools;

/// <summary>The value of an upgrade after a number of steps, the first step being the origin itself.</summary>
public static class UpgradeFormulas
{
    public enum Type
    {
        Pow,
        Inc,
    }

    public static double Calculate(Type type, double origin, double stepValue, int steps) =>
        type switch
        {
            Type.Pow => Pow(origin, stepValue, steps),
            Type.Inc => Inc(origin, stepValue, steps),
            _ => -1,
        };

    public static double Pow(double origin, double stepValue, int steps) =>
        steps <= 0 ? 0 : Math.Pow(stepValue, steps - 1) * origin;

    public static double Inc(double origin, double stepValue, int steps) =>
        steps <= 0 ? 0 : (steps - 1) * stepValue + origin;
}
