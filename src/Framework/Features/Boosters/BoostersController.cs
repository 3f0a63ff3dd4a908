/*
 * Seeds, spends and tops up the saved booster counts. Run looks up the runner and the config by
 * the same id, takes one booster, hands over to the runner and then signals. Earn opens a dialog
 * whose panel starts a video through rvRunner, and RunVideo pays out once that video has closed as
 * earned. Both paths change the count through Add, which writes it to saveData.
 */
namespace Carpool.Framework;

/// <summary>Keeps the player's stacks of boosters: spends them on runs and refills them for videos.</summary>
public class BoostersController : InSceneController
{
    [Inject]
    public List<IBoosterRunner> boosterRunners { get; private set; } = null!;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject]
    public BoostersSaveData saveData { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    private static GameCoreSettings settings => GameCoreSettings.def;

    public override void Construct()
    {
        foreach (var config in settings.boosters.dataConfigs)
        {
            // The start amount goes only to an id that the save does not have yet; without the
            // check each construction would put the count back to it.
            if (!saveData.value.Has(config.id))
                saveData.value.SetAmount(config.id, config.startAmount);
        }
    }

    public IBoosterRunner? GetRunner(string boosterId)
    {
        var runner = boosterRunners.Find(candidate => candidate.id == boosterId);
        if (runner == null)
            Log.Error("Has not such booster " + boosterId);
        return runner;
    }

    public BoosterDataConfig? GetDataConfig(string boosterId)
    {
        var config = settings.boosters.dataConfigs.Find(candidate => candidate.id == boosterId);
        if (config == null)
            Log.Error("Has not such booster data config " + boosterId);
        return config;
    }

    public int GetAmount(string boosterId) => saveData.value.GetAmount(boosterId);

    public void Run(string boosterId)
    {
        if (GetRunner(boosterId) is not { } runner || GetDataConfig(boosterId) is not { } config)
            return;
        if (!runner.IsAvailable())
            Log.Error("Booster " + boosterId + " is not available.");
        else if (GetAmount(boosterId) <= 0)
            Log.Error("Not enough amount of booster " + boosterId);
        else
        {
            // The booster is paid for before it runs, so the runner and the listeners to the
            // signal already see the lowered count.
            Add(boosterId, -1);
            runner.Run(config);
            hub.Get<TCSgnl.BoosterSignals.Run>().Dispatch(boosterId);
        }
    }

    /// <summary>Opens the dialog that offers more of a booster for a video.</summary>
    public void Earn(string boosterId)
    {
        if (GetDataConfig(boosterId) is { } config)
            windowFactory.Create<EarnBoosterDialog>(TCStr.BoosterEarn, dialog => Offer(dialog, config));
    }

    private void Offer(EarnBoosterDialog dialog, BoosterDataConfig config)
    {
        dialog.SetDataConfig(config);
        // A missing runner and one with no video ready both give false. This has to be set before
        // Show, because ShowContent reads it to choose between its two animations.
        dialog.offersVideo = rvRunner?.IsAvailable() == true;
        dialog.Show();
        dialog.rvOfferPanel.Init();
        dialog.rvOfferPanel.onNoThanksClick.On(dialog.Hide);
        dialog.rvOfferPanel.onContinueClick.On(dialog.Hide);
        dialog.rvOfferPanel.onRvClick.On(() => RunVideo(dialog, config));
    }

    private void RunVideo(EarnBoosterDialog dialog, BoosterDataConfig config)
    {
        if (rvRunner?.TryRun($"{settings.ads.placementNames.rvBooster}_{config.id}") is not { } result)
        {
            // The video went away while the dialog was up.
            dialog.rvOfferPanel.SwitchToContinueAnimation();
            return;
        }
        result.onFail.Once(AllowAnotherTry);
        // The payout waits for the close and depends on isEarn: a video closed without earning
        // adds nothing and makes the button usable again.
        result.onClose.Once(() =>
        {
            if (!result.isEarn)
            {
                AllowAnotherTry();
                return;
            }
            Add(config.id, config.earnAmount);
            hub.Get<TCSgnl.BoosterSignals.Earn>().Dispatch(config.id);
            dialog.Hide();
        });

        void AllowAnotherTry() => dialog.rvOfferPanel.SetInteractableRVButton(true);
    }

    /// <summary>
    /// Adds in long and saturates to int, so a count of 2147483647 plus 5 stays at 2147483647
    /// instead of wrapping round to a negative one.
    /// </summary>
    private void Add(string boosterId, int amount) =>
        saveData.value.SetAmount(boosterId, int.CreateSaturating((long)GetAmount(boosterId) + amount));
}
