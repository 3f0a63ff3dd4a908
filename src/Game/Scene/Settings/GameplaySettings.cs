namespace Carpool.Game;

public class GameplaySettings : Settings<GameplaySettings>
{
    public CapturePopUp plusNPopUp = new();
    public CapturePopUp fullPopUp = new();

    [Mandatory]
    public Tweaks tweaks = new();

    [Mandatory]
    public EndGames endGames = new();

    public class CapturePopUp
    {
        public float fontSize;
        public Color color;
    }

    /// <summary>Which end game each vehicle tier gets.</summary>
    public class EndGames
    {
        public BoolPlatformDecoupledConfig enableVariants = new();

        [Mandatory]
        public AssetReference defaultVariant = null!;
        public List<EndGame> variants = [];

        public class EndGame
        {
            public List<VehicleMode> vehicleModes = [];

            [Mandatory]
            public AssetReference variantTemplate = null!;
        }
    }

    /// <summary>The game's feature switches.</summary>
    public class Tweaks
    {
        public BoolPlatformDecoupledConfig shakeWhenTouchingBarrier = new();
        public BoolPlatformDecoupledConfig slowMoWhenTouchingBarrier = new();

        /// <summary>Forward speed takes each vehicle's second speed addition instead of its first.</summary>
        public BoolPlatformDecoupledConfig useVehicleDummyAddVelocity2 = new();

        /// <summary>Characters that find no seat turn into gems.</summary>
        public BoolPlatformDecoupledConfig excessCharacterToGem = new();
        public BoolPlatformDecoupledConfig fullscreenGiftWindow = new();
        public BoolPlatformDecoupledConfig enableVehicleSounds = new();

        /// <summary>The level bar counts from 1 in every season instead of running on.</summary>
        public BoolPlatformDecoupledConfig resetLevelBarNums = new(true);

        /// <summary>Off, races against bots drop out of the campaign.</summary>
        public BoolPlatformDecoupledConfig enablePvp = new(true);

        /// <summary>Seasons play their <c>levelsReplacedPvp</c>, where they have any.</summary>
        public BoolPlatformDecoupledConfig enableReplaceByPvp = new();

        /// <summary>The level bar ends in the icon of the vehicle that the season unlocks.</summary>
        public BoolPlatformDecoupledConfig vehicleIconLevelBar = new();

        /// <summary>Store buttons stay pressable without enough gems, and say so.</summary>
        public BoolPlatformDecoupledConfig storeNoGemsPopUp = new();
        public BoolPlatformDecoupledConfig attractiveVehicleTeaser = new();

        /// <summary>Chooses the vehicle chain and the seasons that have boats.</summary>
        public BoolPlatformDecoupledConfig includeBoatLevels = new();
        public BoolPlatformDecoupledConfig iconInsteadOfLockInStore = new();

        /// <summary>The player picks and buys a colour instead of spinning for one.</summary>
        public BoolPlatformDecoupledConfig enableSpecifyCharacterColorRoulette = new();

        /// <summary>A season's gift lies on the track instead of filling up level by level.</summary>
        public BoolPlatformDecoupledConfig enableGiftBoxOnScene = new();
        public BoolPlatformDecoupledConfig enableSkins = new();

        /// <summary>Off, a season's vehicle progress starts only after its skin is open.</summary>
        public BoolPlatformDecoupledConfig enableVehiclesAndSkinsOpeningTogether = new();

        [Mandatory]
        public GiftBox giftBoxTemplate = null!;
        public BoolPlatformDecoupledConfig runningCharacters = new();
        public PvpTournament pvpTournament = new();

        public class PvpTournament
        {
            public BoolPlatformDecoupledConfig enable = new();
            public BoolPlatformDecoupledConfig lastRoundThroughRv = new();
        }
    }
}
