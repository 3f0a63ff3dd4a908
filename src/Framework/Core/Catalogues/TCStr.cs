namespace Carpool.Framework;

/// <summary>Ids, keys and names that several features share. Each equals its own name.</summary>
public class TCStr
{
    // Save keys
    public const string Level = nameof(Level);
    public const string LevelPrevPlayed = nameof(LevelPrevPlayed);
    public const string LevelPrevPlayedWin = nameof(LevelPrevPlayedWin);
    public const string SoftCurrencyAmount = nameof(SoftCurrencyAmount);

    // Windows. BonusLevel also names that window's video placement and the bonus start camera.
    public const string BonusLevel = nameof(BonusLevel);
    public const string NoInternet = nameof(NoInternet);
    public const string BoosterEarn = nameof(BoosterEarn);
    public const string Revive = nameof(Revive);
    public const string LevelWin = nameof(LevelWin);
    public const string LevelBonusWin = nameof(LevelBonusWin);
    public const string LevelFail = nameof(LevelFail);
    public const string UserSettings = nameof(UserSettings);

    // States
    public const string Start = nameof(Start);
    public const string Play = nameof(Play);
    public const string End = nameof(End);

    // The main virtual camera
    public const string Main = nameof(Main);

    // The folder of particle effects, and the effect of a picked gem
    public const string VFX = nameof(VFX);
    public const string GemVFX = nameof(GemVFX);

    // The area in which gem icons fly
    public const string Gems = nameof(Gems);

    // The physics layer of the track's gems
    public const string SoftCurrency3D = nameof(SoftCurrency3D);

    // The binding id of the current scene's name
    public const string CurrSceneName = nameof(CurrSceneName);

    // The persistent object that hosts routines
    public const string EngineEventProvider = nameof(EngineEventProvider);
}
