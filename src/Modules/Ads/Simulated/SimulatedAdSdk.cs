/*
 * Plays an ad network inside the game, with ads that load, fail or give no answer. The banner,
 * interstitial and video parts share the Trouble setting and the Load and Show helpers of the
 * outer class. Both helpers post their work, so the outcome depends on Trouble as it stands when
 * the post runs, not when the request was made. Show makes a new window for each full-screen ad,
 * turns its signals into SDK events and destroys it on closing.
 */
namespace Carpool.Modules;

/// <summary>A way in which an ad network lets the game down.</summary>
public enum AdTrouble
{
    None,

    /// <summary>There is nothing to show, and no request is answered.</summary>
    NoFill,
    FailsToLoad,

    /// <summary>Ads load and are reported as available, but do not open.</summary>
    FailsToShow,
}

/// <summary>Stands in for the ad network, with windows of the game's own that outlast a scene reload.</summary>
public sealed class SimulatedAdSdk : IAdMediationSdk
{
    public const string BannerAddress = "StandIns/Banner";
    public const string InterstitialAddress = "StandIns/Interstitial";
    public const string VideoAddress = "StandIns/Video";

    private readonly Videos _videos;

    public SimulatedAdSdk()
    {
        Banner = new Banners(this);
        Interstitial = new Interstitials(this);
        _videos = new Videos(this);
    }

    public IBannerAds Banner { get; }
    public IInterstitialAds Interstitial { get; }
    public IRewardedAds Rewarded => _videos;

    public AdTrouble Trouble
    {
        get;
        // With no video showing, going from None to FailsToShow raises no event, as both count as
        // having ads; going on to NoFill raises false.
        set
        {
            field = value;
            _videos.AnnounceAvailability();
        }
    }

    /// <summary>The placement of the last full-screen ad asked for.</summary>
    public string? LastPlacement { get; private set; }

    private bool HasAds => Trouble is AdTrouble.None or AdTrouble.FailsToShow;

    /// <summary>
    /// Under NoFill neither callback runs, so a caller must not count on an answer.
    /// </summary>
    private void Load(Action loaded, Action failed) =>
        Runtime.Current.Post(() =>
        {
            if (HasAds)
                loaded();
            else if (Trouble == AdTrouble.FailsToLoad)
                failed();
        });

    /// <summary>
    /// The placement is recorded at once, even for a show that then fails. Posting the rest lets
    /// the runner's TryRun return first, so its caller can attach to the result before the window's
    /// events come.
    /// </summary>
    private void Show<T>(string address, string placement, Action<T> listen, Action failed)
        where T : FakeAd
    {
        LastPlacement = placement;
        Runtime.Current.Post(() =>
        {
            if (Trouble != AdTrouble.None)
            {
                failed();
                return;
            }
            var window = Assets.Load<T>(address).Copy();
            window.Init();
            window.SceneObject.KeepAcrossScenes();
            window.onClose.On(() => window.Destroy());
            // Listeners go on before Show, which starts the delay that leads to onOpen.
            listen(window);
            window.Show();
        });
    }

    private sealed class Banners(SimulatedAdSdk sdk) : IBannerAds
    {
        private SceneObject? _strip;

        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action? Clicked;

        /// <summary>
        /// The lambda reads LoadFailed when the answer comes, so a handler added after the request
        /// is still called.
        /// </summary>
        public void Load() => sdk.Load(OnLoaded, () => LoadFailed?.Invoke());

        public void Display() => _strip?.SetActive(true);

        public void Hide() => _strip?.SetActive(false);

        public void Destroy()
        {
            _strip?.Destroy();
            _strip = null;
        }

        private void OnLoaded()
        {
            // A repeated load would otherwise leave the old strip in the scene with no reference
            // to remove it by.
            Destroy();
            _strip = Assets.Load<SceneObject>(BannerAddress).Copy();
            _strip.KeepAcrossScenes();
            _strip.GetInChildren<UiButton>()!.Clicked += () => Clicked?.Invoke();
            Loaded?.Invoke();
        }
    }

    private sealed class Interstitials(SimulatedAdSdk sdk) : IInterstitialAds
    {
        private bool _isLoaded;

        public event Action? LoadFailed;
        public event Action? Opened;
        public event Action? Closed;
        public event Action? ShowFailed;

        // A simulated ad leads nowhere.
        public event Action? Clicked
        {
            add { }
            remove { }
        }

        /// <summary>
        /// One load serves one show, since Show clears _isLoaded. A loaded ad held back by NoFill
        /// is ready again once Trouble is cleared, without a new load.
        /// </summary>
        public bool IsReady => _isLoaded && sdk.HasAds;

        public void Load() => sdk.Load(() => _isLoaded = true, () => LoadFailed?.Invoke());

        public void Show(string placement)
        {
            _isLoaded = false;
            sdk.Show<FakeInterstitial>(InterstitialAddress, placement, Listen, () => ShowFailed?.Invoke());
        }

        private void Listen(FakeInterstitial window)
        {
            window.onOpen.On(() => Opened?.Invoke());
            window.onClose.On(() => Closed?.Invoke());
        }
    }

    private sealed class Videos(SimulatedAdSdk sdk) : IRewardedAds
    {
        private bool _isShowing;
        /// <summary>
        /// True matches a fresh SDK without trouble, so nothing is announced at first;
        /// MedRVRunner.Start checks for itself.
        /// </summary>
        private bool _announced = true;

        public event Action<bool>? AvailabilityChanged;
        public event Action? Opened;
        public event Action<int>? Rewarded;
        public event Action? Closed;
        public event Action? ShowFailed;

        public bool IsAvailable => sdk.HasAds && !_isShowing;

        public void Show(string placement)
        {
            SetShowing(true);
            sdk.Show<FakeRV>(VideoAddress, placement, Listen, () => End(ShowFailed));
        }

        /// <summary>
        /// The comparison is made when the post runs, so a change undone by then raises nothing.
        /// </summary>
        public void AnnounceAvailability() =>
            Runtime.Current.Post(() =>
            {
                if (_announced == IsAvailable)
                    return;
                _announced = IsAvailable;
                AvailabilityChanged?.Invoke(_announced);
            });

        private void Listen(FakeRV window)
        {
            window.onOpen.On(() => Opened?.Invoke());
            window.onEarn.On(amount => Rewarded?.Invoke(amount));
            window.onClose.On(() => End(Closed));
        }

        private void End(Action? outcome)
        {
            // Cleared first, so that a handler of Closed or ShowFailed that asks IsAvailable no
            // longer finds this video in the way.
            SetShowing(false);
            outcome?.Invoke();
        }

        private void SetShowing(bool showing)
        {
            _isShowing = showing;
            AnnounceAvailability();
        }
    }
}
