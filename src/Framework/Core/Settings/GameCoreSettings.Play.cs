/*
 * Holds the settings groups that shape play: currency, controls, level order, themes, difficulty,
 * revives, bonus levels and boosters. They are plain data, and the groups that implement
 * IChecksData also state the rules their values must meet. A broken rule is reported against the
 * member's own node, so the message points at the place in the settings. The checks read a
 * platform config through its value, so they judge what applies on the running platform.
 */
namespace Carpool.Framework;

/// <summary>How well the difficulty tuner thinks the player plays.</summary>
public enum UserRank
{
    /// <summary>
    /// The zero value, and so the rank of a RankToBias entry that sets none.
    /// </summary>
    None,
    Newbie,
    Trainee,
    Virtuoso,
    Expert,
    Hacker,
}

public partial class GameCoreSettings
{
    public class SoftCurrency
    {
        public BoolPlatformDecoupledConfig enableSoftCurrency = new();
        public IntPlatformDecoupledConfig startAmount = new();
        public BoolPlatformDecoupledConfig useSoftCurrencyPool = new();

        [Mandatory]
        public SoftCurrency3D softCurrency3DTemplate = null!;
        public BoolPlatformDecoupledConfig enableSoftCurrencyFlyIcon = new();

        [Mandatory]
        public SoftCurrencyFlyIconView softCurrencyFlyIconViewTemplate = null!;
    }

    public class Controls
    {
        public InteractToPlay interactToPlay;
        public bool enableJoystick;
        public bool enableSlideControl;
    }

    public class Levels
    {
        /// <summary>The order of the levels once the story is over.</summary>
        public enum LoopType
        {
            /// <summary>
            /// The zero value, which makes it the starting choice of levelsLoop.
            /// </summary>
            Repeat,
            RandomAfterFirst,
        }

        [Mandatory]
        public StoryLevelsCollection storyLevelsCollection = null!;
        public PlatformDecoupledConfig<LoopType> levelsLoop = new();
        public BoolPlatformDecoupledConfig enableSkip = new();
        public BoolPlatformDecoupledConfig enableLevelProgress = new();
        public BoolPlatformDecoupledConfig enableSeasons = new();
        /// <summary>
        /// Starts as true, unlike the other switches of this group, so turning it off takes an
        /// explicit false.
        /// </summary>
        public BoolPlatformDecoupledConfig useTotalLevelNumWithSeasons = new(true);
        public BoolPlatformDecoupledConfig resetProgressOfLoopedLevels = new();
        public StringPlatformDecoupledConfig resetProgressForAppVersion = new();

        /// <summary>Counted from 1.</summary>
        public IntPlatformDecoupledConfig resetProgressToLevel = new(-1);
    }

    public class Themes : IChecksData
    {
        public bool useThemes;
        public IntPlatformDecoupledConfig levelThemesStep = new(3);
        public List<TCTheme> themes = [];

        void IChecksData.Check(DataNode node)
        {
            // The step must be above 0 even while useThemes is off.
            node.Require(levelThemesStep.value > 0, nameof(levelThemesStep), "a number above 0");
            // An empty list passes only while useThemes is false; with it on, one theme is enough.
            node.Require(!useThemes || themes.Count > 0, nameof(themes), "at least one theme");
        }
    }

    public class GameComplexityTuner : IChecksData
    {
        public BoolPlatformDecoupledConfig enable = new();
        public FloatPlatformDecoupledConfig levelFailReduction = new(0.25f);

        /// <summary>
        /// Distinct is given the rank, so a rank may have one entry at most and its maxBias is
        /// unambiguous.
        /// </summary>
        [Distinct(nameof(RankToBias.rank))]
        public List<RankToBias> rankToBias = [];

        // Every new player has a bias of 1, and a level cannot start without a rank.
        void IChecksData.Check(DataNode node) =>
            node.Require(
                !enable.value || rankToBias.Exists(entry => entry.maxBias >= 1),
                nameof(rankToBias),
                "a rank with a maxBias of 1"
            );

        public class RankToBias
        {
            public UserRank rank;
            /// <summary>
            /// While the tuner is enabled, at least one entry must reach 1: limits of 0.5 and 1.5
            /// pass the check, 0.5 and 0.9 fail it.
            /// </summary>
            public float maxBias;
        }
    }

    public class Revive
    {
        public BoolPlatformDecoupledConfig enable = new();
        public FloatPlatformDecoupledConfig countdownSec = new(5);
        public IntPlatformDecoupledConfig startFromLevel = new(2);
    }

    public class BonusLevels : IChecksData
    {
        public BoolPlatformDecoupledConfig enable = new();
        public IntPlatformDecoupledConfig startFrom = new(10);
        public IntPlatformDecoupledConfig interval = new(10);
        /// <summary>
        /// May be null while bonus levels are off, as it is not Mandatory.
        /// </summary>
        public SimpleStoryLevelsCollection collection = null!;
        public BoolPlatformDecoupledConfig playThroughRV = new();

        void IChecksData.Check(DataNode node)
        {
            node.Require(interval.value > 0, nameof(interval), "a number above 0");
            // A null collection makes the comparison null > 0, which is false, so enabling bonus
            // levels without a collection fails just like an empty one.
            node.Require(!enable.value || collection?.levelsRef.Count > 0, nameof(collection), "at least one level");
        }
    }

    public class Boosters : IChecksData
    {
        public BoolPlatformDecoupledConfig enable = new();

        [Distinct]
        public List<BoosterDataConfig> dataConfigs = [];

        // The save, the buttons and the runs know a booster by its id alone, so two of one id would share one stack.
        void IChecksData.Check(DataNode node)
        {
            // Add returns false for an id already in the set, so the later of two equal ids is the
            // one reported: with ids a, b, a the error points at item 2. The comparison is
            // case-sensitive, and the check runs whether or not boosters are enabled.
            HashSet<string> ids = [];
            for (var i = 0; i < dataConfigs.Count; i++)
                if (!ids.Add(dataConfigs[i].id))
                    throw node[nameof(dataConfigs)]
                        .Items[i]
                        .Expected($"a booster whose id, \"{dataConfigs[i].id}\", no other booster has");
        }
    }
}
