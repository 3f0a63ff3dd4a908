/*
 * Gathers the feature groups into one settings object, which GameCoreSettings.def loads from
 * Settings/GameCoreSettings.json on first use and then shares within the runtime. The group
 * classes are nested in this partial class, and the fields here create one instance of each.
 * Because readers share these instances, a runtime value set on a config is seen by all of them.
 */
namespace Carpool.Framework;

/// <summary>The framework's switches and tuning, a group for each feature. Installers read the switches when they bind.</summary>
public partial class GameCoreSettings : Settings<GameCoreSettings>
{
    public Core core = new();
    public UIWindows uiWindows = new();

    /// <summary>
    /// A group made by new() alone has null templates, so the group itself is Mandatory as well as
    /// the templates in it.
    /// </summary>
    [Mandatory]
    public OverlayScreens overlayScreens = new();

    [Mandatory]
    public TransitionOverlaySettings transitionOverlay = new();
    public SoftCurrency softCurrency = new();
    public Controls controls = new();

    /// <summary>
    /// Mandatory for the same reason: storyLevelsCollection has no usable default.
    /// </summary>
    [Mandatory]
    public Levels levels = new();
    public Ads ads = new();
    public InternetConnectionCheck internetConnectionCheck = new();
    public PushNotifications pushNotifications = new();
    public AppReview appReview = new();
    public Themes themes = new();
    public UserSettings userSettings = new();
    public PopUps popUps = new();
    public RemoteConfigs remoteConfigs = new();
    public GameComplexityTuner gameComplexityTuner = new();
    public Revive revive = new();
    public BonusLevels bonusLevels = new();
    public Boosters boosters = new();

    public class Core
    {
        /// <summary>
        /// Read by PreProjectContext.InitializeOnLoad. When true, the context is created there;
        /// whether it is also filled then depends on its initializeRoutine.
        /// </summary>
        public bool initializeOnLoadPreProjectContext;
    }

    public class RemoteConfigs
    {
        public bool enable;

        /// <summary>
        /// Distinct by gameKey, so a key the game asks with leads to a single serviceKey.
        /// </summary>
        [Distinct(nameof(Config.gameKey))]
        public List<Config> configs = [];

        /// <summary>Translates the key that the game asks with into the publisher's.</summary>
        public class Config
        {
            public string gameKey = "";
            public string serviceKey = "";
            public bool enableFake;
            public string fakeServiceValue = "";
        }
    }

    public class InternetConnectionCheck : IChecksData
    {
        public BoolPlatformDecoupledConfig enable = new();
        public BoolPlatformDecoupledConfig blockGameWhenNoConnection = new();

        /// <summary>Seconds between probes.</summary>
        public IntPlatformDecoupledConfig interval = new(10);

        /// <summary>The public site that is probed.</summary>
        public string endpoint = "https://example.com/";

        void IChecksData.Check(DataNode node)
        {
            // Both rules hold even while the connection check is disabled.
            node.Require(interval.value > 0, nameof(interval), "a number above 0");
            // Text that is no absolute address fails TryCreate, and the && then keeps the null uri
            // from being read. A plain http address parses but fails on its scheme.
            node.Require(
                Uri.TryCreate(endpoint, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps,
                nameof(endpoint),
                "an https address"
            );
        }
    }

    public class PushNotifications
    {
        public Android android = new();

        /// <summary>The come-back reminder.</summary>
        public BoolPlatformDecoupledConfig enableTango = new();
        public NotificationModel tangoModel = new();

        public class Android
        {
            public string channelId = "";
            public string channelName = "";
            public string channelDescription = "";
        }
    }

    public class AppReview
    {
        public int[] promptAppReviewAfterLevelEnds = [];
    }
}
