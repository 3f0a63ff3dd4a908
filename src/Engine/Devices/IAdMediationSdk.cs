namespace Carpool.Engine;

/// <summary>The device's source of advertisements. Every answer is an event on a later frame.</summary>
public interface IAdMediationSdk
{
    IBannerAds Banner { get; }
    IInterstitialAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
}

/// <summary>A strip across the bottom of the screen. It shows by itself once it has loaded.</summary>
public interface IBannerAds
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Clicked;

    void Load();

    void Display();

    void Hide();

    void Destroy();
}

/// <summary>A full-screen ad. Each load is good for one show, which ends in <see cref="Closed"/> or <see cref="ShowFailed"/>.</summary>
public interface IInterstitialAds
{
    event Action? LoadFailed;
    event Action? Opened;
    event Action? Clicked;
    event Action? Closed;
    event Action? ShowFailed;

    bool IsReady { get; }

    void Load();

    void Show(string placement);
}

/// <summary>Videos that load by themselves. A reward is reported before the close.</summary>
public interface IRewardedAds
{
    event Action<bool>? AvailabilityChanged;
    event Action? Opened;

    /// <summary>Carries the placement's reward amount.</summary>
    event Action<int>? Rewarded;
    event Action? Closed;
    event Action? ShowFailed;

    bool IsAvailable { get; }

    void Show(string placement);
}
