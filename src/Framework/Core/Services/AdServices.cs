namespace Carpool.Framework;

/// <summary>An ad service that is started once, when ads start.</summary>
public interface IAdsStarter
{
    void Start();
}

public interface IAdsBannerRunner
{
    TheSignal onLoad { get; }
    TheSignal onLoadFail { get; }
    TheSignal onClick { get; }
    TheSignal onShow { get; }
    TheSignal onHide { get; }

    void Request();
    void Load();
    void Show();
    void Hide();
    void Destroy();
}

public interface IAdsInterstitialRunner
{
    TheSignal onRun { get; }
    TheSignal onOpen { get; }
    TheSignal onClose { get; }
    TheSignal onLoadFail { get; }
    TheSignal onClick { get; }

    bool IsLoaded();

    /// <summary>Null when there is no ad to show.</summary>
    InterstitialResultModel? TryRun(string placementName);
}

/// <summary>Rewarded videos.</summary>
public interface IAdsRVRunner
{
    TheSignal onRun { get; }
    TheSignal onOpen { get; }

    /// <summary>Carries the earned amount.</summary>
    TheSignalInt onEarn { get; }
    TheSignal onFail { get; }
    TheSignal onClose { get; }
    TheSignalBool onAvailabilityChange { get; }

    /// <summary>A video counts as available only while every added condition holds.</summary>
    void AddConditionOfAvailability(Func<bool> condition);
    void RemoveConditionOfAvailability(Func<bool> condition);
    void TryPreload();
    bool IsAvailable();

    /// <summary>Null when there is no video to show.</summary>
    RVResultModel? TryRun(string placementName);
}

public static class AdsRVRunnerExtensions
{
    /// <summary>Shows a video, if there is one, and calls <paramref name="reward"/> when it closes having been earned.</summary>
    public static void RunForReward(this IAdsRVRunner runner, string placementName, Action reward)
    {
        var result = runner.TryRun(placementName);
        result?.onClose.Once(reward).When(() => result.isEarn);
    }
}

/// <summary>Ads shown on objects of the level.</summary>
public interface IAdsInPlayRunner
{
    void Initialize();
    void Run(IReadOnlyList<InPlaySpot> spots);
}
