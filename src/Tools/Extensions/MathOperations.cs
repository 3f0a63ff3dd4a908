/*
 * Applies one of four arithmetic operations, chosen at run time, to two numbers. The int and float
 * overloads of Do both go through the generic Apply, so one switch sets the rules for both.
 */
namespace Carpool.Tools;

public enum MathOperation
{
    Add,
    Sub,
    Multiply,
    Divide,
}

public static class MathOperations
{
    /// <summary>Division truncates toward zero.</summary>
    public static int Do(this MathOperation operation, int a, int b) => Apply(operation, a, b);

    /// <summary>A divisor of 0 throws, as it does for integers.</summary>
    public static float Do(this MathOperation operation, float a, float b) => Apply(operation, a, b);

    private static T Apply<T>(MathOperation operation, T a, T b)
        where T : INumber<T> =>
        operation switch
        {
            // A value outside the enum falls to the last arm, which returns a and ignores b.
            MathOperation.Add => a + b,
            MathOperation.Sub => a - b,
            MathOperation.Multiply => a * b,
            MathOperation.Divide => T.IsZero(b) ? throw new DivideByZeroException() : a / b,
            _ => a,
        };
}
