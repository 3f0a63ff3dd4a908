/*
 * Starts a tiny campaign at a chosen level with three tweaks set and reads the season bar back as
 * one line of text. Each step view is reduced to a word, and the words are joined in view order,
 * so one string pins both the icons and their places.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class SeasonBarTests
{
    [Theory]
    [InlineData(0, false, true, false, "1 2 trophy vehicle")]
    [InlineData(1, false, false, false, "check 2 trophy star")]
    [InlineData(1, false, false, true, "check gift trophy star")]
    [InlineData(6, false, true, false, "check check 7 8 9 10 vehicle")]
    [InlineData(6, true, true, false, "check check 3 4 5 6 vehicle")]
    [InlineData(12, false, true, false, "check 13 trophy 15")]
    public void EachStepShowsItsNumberOrWhatItBrings(int level, bool restarts, bool vehicle, bool giftBox, string steps)
    {
        using var game = Start(level, arrange: () =>
        {
            // At level 6 this flag decides whether the steps after the checks count 7 8 9 10 or
            // start over as 3 4 5 6.
            Tweaks.resetLevelBarNums.SetRuntimeValue(restarts);
            Tweaks.vehicleIconLevelBar.SetRuntimeValue(vehicle);
            Tweaks.enableGiftBoxOnScene.SetRuntimeValue(giftBox);
        });

        var views = game.Find<SeasonsProgressDisplay>()!.stepViews.Cast<GCSeasonsStepView>();
        Assert.Equal(steps, string.Join(' ', views.Select(Describe)));
    }

    /// <summary>
    /// Joins the running pieces with '+', so a step showing its number and a check together reads
    /// "7+check" and fails; an empty label is skipped even while it runs.
    /// </summary>
    private static string Describe(GCSeasonsStepView step) =>
        string.Join(
            '+',
            new (Component piece, string word)[]
            {
                (step.text, step.text.Text),
                (step.imgCheck, "check"),
                (step.imgTrophy, "trophy"),
                (step.imgStar, "star"),
                (step.imgGift, "gift"),
                (step.imgVehicle, "vehicle"),
            }
                .Where(part => part.piece.IsRunning && part.word != "")
                .Select(part => part.word)
        );
}
