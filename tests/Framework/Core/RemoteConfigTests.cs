/*
 * Checks remote values from two sides: where a fetched value comes from, and how game keys are
 * translated into service keys. The first test plays the server with a local file that is
 * rewritten before each fetch, and records each update. The second puts a fake getter behind the
 * adapter and reads the result through an experiment, config properties and the adapter itself.
 * The nested classes are the smallest implementations these paths need.
 */
namespace Carpool.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void AValueFollowsEachFetchAndSaysWhereItCameFrom()
    {
        using var content = new TempFolder();
        var file = content.PathOf(LocalRemoteConfigService.FileName);
        using var host = new HeadlessHost(new RuntimeOptions { ContentDirectory = content.Location });
        host.Runtime.Provide<IRemoteConfigService>(new LocalRemoteConfigService());
        var container = new Container();
        container.BindEager<RemoteConfigFetcherEngineRC>();
        var showAds = container.Create<ShowAdsRC>();
        List<(bool, RemoteConfigOrigin)> updates = [];
        // Value and origin are read inside the callback, so both must already be up to date when
        // the update is announced.
        showAds.onUpdated.On(() => updates.Add((showAds.value, showAds.origin)));

        // In turn: no file gives the default, a valid file gives true, a missing file then falls
        // back on the cached true, and a value of the wrong type gives false but still counts as
        // remote.
        foreach (var onServer in new[] { null, """{ "showAds": true }""", null, """{ "showAds": "yes" }""" })
        {
            // Delete does nothing when the file is missing, so the first round needs no special
            // case.
            File.Delete(file);
            if (onServer != null)
                File.WriteAllText(file, onServer);
            showAds.Fetch();
            host.RunFrames();
        }

        Assert.Equal(
            [
                (false, RemoteConfigOrigin.Default),
                (true, RemoteConfigOrigin.Remote),
                (true, RemoteConfigOrigin.Cached),
                (false, RemoteConfigOrigin.Remote),
            ],
            updates
        );
        // Neither the missing file nor the wrong type may be reported as an error.
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void GameKeysAreTranslatedForExperimentsAndConfigProperties()
    {
        using var game = new TestGame();
        // The pair is added before the adapter and its users are created.
        GameCoreSettings.def.remoteConfigs.configs.Add(new() { gameKey = "horn", serviceKey = "exp_17" });
        var container = new Container();
        container.BindInstance<IRemoteConfigGetter>(new Publisher());
        container.Bind<RemoteConfigsAdaptController>();
        container.Bind<ConfigPropertiesSaveData>();

        container.Create<HornTest>();
        Assert.Contains("[ABTest] horn Variant: loud (2)", game.LogLines);

        var remote = container.Create<Horn>(ConfigProperty.Source.Remote);
        Assert.Equal(2, remote.value);
        // Saving through a property whose source is Remote must not reach the saves, so the next
        // read still gives the default of -1.
        remote.SetValueAndSave(8);
        Assert.Equal(-1, container.Create<Horn>(ConfigProperty.Source.Saves).value);
        container.Create<Horn>(ConfigProperty.Source.Saves).SetValueAndSave(9);
        Assert.Equal(9, container.Create<Horn>(ConfigProperty.Source.Saves).value);

        var adapter = container.Resolve<RemoteConfigsAdaptController>();
        // A long has no matching getter and is refused. A key without a pair is passed on
        // unchanged, which still finds the 2 but reports an error.
        Assert.Throws<NotSupportedException>(() => adapter.GetConfigValue("horn", 1L));
        Assert.Equal(2, adapter.GetConfigValue("exp_17", 0));
        Assert.Equal(["Hasn't found key pair with gameKey exp_17."], game.Host.TakeErrors());
    }

    /// <summary>
    /// Knows only the service key, so a result of 2 for "horn" proves that the key was translated.
    /// </summary>
    private sealed class Publisher : IRemoteConfigGetter
    {
        public int GetConfigValue(string key, int defaultValue) => key == "exp_17" ? 2 : defaultValue;

        public bool GetConfigValue(string key, bool defaultValue) => defaultValue;

        public float GetConfigValue(string key, float defaultValue) => defaultValue;

        public string GetConfigValue(string key, string defaultValue) => defaultValue;
    }

    private sealed class Horn(ConfigProperty.Source from) : ConfigProperty<int>
    {
        public override Source source => from;
        public override string key => "horn";
        public override int defaultValue => -1;
    }

    private sealed class HornTest : AbTestController
    {
        protected override string gameKey => "horn";

        protected override string[] GetVariants() => ["off", "soft", "loud"];

        /// <summary>
        /// The variant is an index into GetVariants, so 2 is logged as "loud".
        /// </summary>
        protected override string Process() => GetVariants()[variant];

        protected override void SetDefault() { }

        protected override void EnableAll() { }
    }
}
