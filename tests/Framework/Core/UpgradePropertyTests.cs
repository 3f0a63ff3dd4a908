namespace Carpool.Tests;

public sealed class UpgradePropertyTests : EngineTest
{
    [Theory]
    [InlineData(BalanceFormula.Exponent, 2, 400)]
    [InlineData(BalanceFormula.Multiply, 3, 900)]
    [InlineData(BalanceFormula.Plus, 5, 110)]
    [InlineData(BalanceFormula.Minus, 60, -20)]
    [InlineData(BalanceFormula.PercentPlus, 50, 200)]
    [InlineData(BalanceFormula.PercentMinus, 25, 50)]
    [InlineData(BalanceFormula.PercentPlusPrev, 50, 225)]
    [InlineData(BalanceFormula.PercentMinusPrev, 50, 25)]
    public void ACurveStartsAtLevelOne(BalanceFormula formula, double step, double atLevelThree)
    {
        var curve = new UpgradePropertyConfig
        {
            start = 100,
            step = step,
            formula = formula,
        };
        Assert.Equal([0, 100, atLevelThree], new[] { 0, 1, 3 }.Select(curve.Calculate));
    }

    [Fact]
    public void MilestonesFillBeforeTheLevelRisesAndAllOfItIsSaved()
    {
        var model = new Horn();
        var heard = "";
        model.onUpgrade.On(() => heard += "u");
        model.onLevelUp.On(() => heard += "L");
        for (var i = 0; i < 4; i++)
            Assert.True(model.TryUpgrade());
        Assert.Equal("uuLuu", heard);

        model = new Horn();
        Assert.Equal((2, 1, 3, 15d), (model.level, model.milestone, model.maxMilestone, model.price));
    }

    [Fact]
    public void NoSaveTakesTheLevelPastItsMaximum()
    {
        new Horn().saveProperty.value.level = int.MaxValue;
        var model = new Horn();
        Assert.Equal(3, model.level);
        Assert.False(model.TryUpgrade());
        Assert.Equal(["Reached max level for Horn"], Host.TakeErrors());
    }

    private sealed class Horn : UpgradePropertyModel
    {
        public Horn()
        {
            saveProperty = new UpgradePropertySaveProperty(id);
            priceConfig = new()
            {
                start = 10,
                step = 5,
                formula = BalanceFormula.Plus,
            };
            milestoneConfig = new()
            {
                start = 2,
                step = 1.5,
                formula = BalanceFormula.Plus,
            };
            maxLevel = 3;
            Validate();
        }

        public override string id => "Horn";
    }
}
