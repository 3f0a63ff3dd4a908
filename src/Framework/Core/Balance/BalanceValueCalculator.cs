/*
 * Computes the value a level has on a growth curve, from a start value, a step and a formula.
 * UpgradePropertyConfig holds one curve and passes it with base level 1 to the static Calculate,
 * which answers level 0 and levels up to the base itself and hands the others to one method per
 * kind of formula. The plus and minus percent formulas share their methods and differ only in the
 * sign that Fraction gives the step. Nothing is kept between calls, so UpgradePropertyModel can
 * recompute its price and milestone count whenever its level changes.
 */
namespace Carpool.Framework;

public enum BalanceFormula
{
    Exponent,
    Multiply,
    Plus,
    Minus,

    /// <summary>Each level adds the same percentage of the start value.</summary>
    PercentPlus,
    PercentMinus,

    /// <summary>Each level adds a percentage of the level before.</summary>
    PercentPlusPrev,
    PercentMinusPrev,
}

/// <summary>A curve over the levels of an upgrade, with <see cref="start"/> at level 1.</summary>
public class UpgradePropertyConfig
{
    public double start;
    public double step;
    public BalanceFormula formula;

    public double Calculate(int level) => BalanceValueCalculator.Calculate(formula, start, 1, level, step);
}

/// <summary>Values that grow or shrink with a level.</summary>
public static class BalanceValueCalculator
{
    public enum DirectionType
    {
        Increment,
        Decrement,
    }

    public static double Calculate(
        BalanceFormula formula,
        double baseValue,
        int baseLevel,
        int targetLevel,
        double stepValue
    )
    {
        // Has to come before the next check, which with base level 1 would return the base value
        // for level 0.
        if (targetLevel == 0)
            return 0;
        if (baseLevel >= targetLevel)
            return baseValue;

        var direction = formula is BalanceFormula.PercentMinus or BalanceFormula.PercentMinusPrev
            ? DirectionType.Decrement
            : DirectionType.Increment;
        return formula switch
        {
            BalanceFormula.Exponent => Exponent(targetLevel, baseValue, stepValue),
            BalanceFormula.Multiply => PrevLvlMultiplyByStep(targetLevel, baseValue, baseLevel, stepValue),
            BalanceFormula.Plus => Plus(targetLevel, baseValue, stepValue),
            BalanceFormula.Minus => Minus(targetLevel, baseValue, stepValue),
            BalanceFormula.PercentPlus or BalanceFormula.PercentMinus => Percent(
                targetLevel,
                baseValue,
                baseLevel,
                stepValue,
                direction
            ),
            BalanceFormula.PercentPlusPrev or BalanceFormula.PercentMinusPrev => PercentPrev(
                targetLevel,
                baseValue,
                baseLevel,
                stepValue,
                direction
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(formula), formula, null),
        };
    }

    /// <summary>
    /// The start value belongs to level 1, so the power is one less than the level: start 10, step
    /// 2, level 4 gives 10 * 2^3 = 80.
    /// </summary>
    public static double Exponent(int targetLevel, double baseValue, double stepValue) =>
        baseValue * Math.Pow(stepValue, targetLevel - 1);

    public static double Plus(int targetLevel, double baseValue, double stepValue) =>
        baseValue + (targetLevel - 1) * stepValue;

    public static double Minus(int targetLevel, double baseValue, double stepValue) =>
        Plus(targetLevel, baseValue, -stepValue);

    public static double Percent(
        int targetLevel,
        double baseValue,
        int baseLevel,
        double stepValue,
        DirectionType directionType
    )
    {
        // Taken once from the untouched start value, before the loop changes it, which keeps the
        // growth linear: 200 at 10 percent from level 1 to 4 adds 20 three times and gives 260.
        // PercentPrev compounds instead and gives 266.2.
        var increment = Fraction(stepValue, directionType) * baseValue;
        for (var level = baseLevel; level < targetLevel; level++)
            baseValue += increment;
        return baseValue;
    }

    public static double PercentPrev(
        int targetLevel,
        double baseValue,
        int baseLevel,
        double stepValue,
        DirectionType directionType
    ) => PrevLvlMultiplyByStep(targetLevel, baseValue, baseLevel, 1 + Fraction(stepValue, directionType));

    public static double PrevLvlMultiplyByStep(int targetLevel, double baseValue, int baseLevel, double stepValue)
    {
        for (var level = baseLevel; level < targetLevel; level++)
            baseValue *= stepValue;
        return baseValue;
    }

    /// <summary>
    /// The step is a positive percentage in both directions: 25 with Decrement becomes -0.25, so
    /// PercentPrev multiplies by 0.75 per level.
    /// </summary>
    private static double Fraction(double percent, DirectionType direction) =>
        (direction == DirectionType.Decrement ? -percent : percent) / 100;
}
