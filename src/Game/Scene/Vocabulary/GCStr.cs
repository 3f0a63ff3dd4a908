/*
 * Gathers the string ids by which the game's code refers to states, windows, effects, layers and
 * the like. Most take their value from nameof, so renaming such a constant also changes the
 * string, and anything that stores the old text outside the code stops matching. Deriving from
 * TCStr makes the inherited ids reachable through this class too.
 */
namespace Carpool.Game;

/// <summary>The game's names and ids.</summary>
public class GCStr : TCStr
{
    // Scenes, states and cameras
    public const string GameScene = nameof(GameScene);
    /// <summary>
    /// Both the id of GameSceneState.Finish and a deactivation id in RunWhileRacing. The two must
    /// stay equal, or racing controllers would run on past the finish line.
    /// </summary>
    public const string Finish = nameof(Finish);
    public const string Default = nameof(Default);
    public const string PvpStart = nameof(PvpStart);

    // Binding ids of the bot containers
    public const string Scene = nameof(Scene);
    public const string Bot = nameof(Bot);
    /// <summary>
    /// Inside this class the bare name means this string and hides the Character type.
    /// </summary>
    public const string Character = nameof(Character);

    // Windows
    public const string LevelPvpWin = nameof(LevelPvpWin);
    public const string StoreAwesome = nameof(StoreAwesome);
    public const string Store = nameof(Store);
    public const string Gift = nameof(Gift);

    // Upgrades
    public const string GemX = nameof(GemX);
    public const string GemMagnet = nameof(GemMagnet);

    // Effects
    public const string FXs = nameof(FXs);
    public const string ChangeVFX = nameof(ChangeVFX);
    public const string TouchTrapVFX = nameof(TouchTrapVFX);
    public const string WallBreakVFX = nameof(WallBreakVFX);
    public const string TankMuzzleVFX = nameof(TankMuzzleVFX);
    public const string MissileExplosionVFX = nameof(MissileExplosionVFX);
    public const string GiftPickUpVFX = nameof(GiftPickUpVFX);
    public const string ConfettiVFX = nameof(ConfettiVFX);
    public const string SpeedWindVFX = nameof(SpeedWindVFX);

    // Physics layers
    public const string Destructed = nameof(Destructed);
    /// <summary>
    /// Also the name of a component type, but nameof gives the same text whichever of the two it
    /// refers to.
    /// </summary>
    public const string Barrier = nameof(Barrier);

    // Names of level objects
    public const string Items = nameof(Items);
    public const string TwoWalls = nameof(TwoWalls);
    public const string Glass = nameof(Glass);

    // Actions
    public const string Kill = nameof(Kill);
    public const string Record = nameof(Record);

    // Rewarded-video placements
    public const string Placement_Booster_Magnet = "Booster_Magnet";
    /// <summary>
    /// Written out because the value lacks the Placement_ prefix, which nameof would include.
    /// Renaming a placement constant therefore leaves its id unchanged.
    /// </summary>
    public const string Placement_Booster_Diamonds = "Booster_Diamonds";
    public const string Placement_Gift_Increase = "Gift_Increase";
    public const string Placement_Gift_Open = "Gift_Open";
    public const string Placement_Shop_Gift_Open = "Shop_Gift_Open";
    public const string Placement_Shop_Money = "Shop_Money";
    public const string Placement_End_Level_Winnings = "End_Level_Winnings";
    public const string Placement_Skip_Level = "Skip_Level";
}
