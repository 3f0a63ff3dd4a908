namespace Carpool.Framework;

/// <summary>How many story levels are completed, which is also the number, from 0, of the level to play next.</summary>
public class LevelNumSaveProperty : SaveProperty<int>
{
    // More than anyone will play, and far enough from the integer limit that the loop's arithmetic cannot overflow.
    private const int MaxLevel = 1_000_000;

    public override string key => TCStr.Level;
    public override int defaultValue => 0;

    protected override int Mend(int loaded) => Math.Clamp(loaded, 0, MaxLevel);
}

/// <summary>The index that the random level loop chose last.</summary>
public class LevelPrevPlayedIndexSaveProperty : SaveProperty<int>
{
    public override string key => TCStr.LevelPrevPlayed;
    public override int defaultValue => -1;
}

/// <summary>Whether the previous level was won or skipped.</summary>
public class LevelPrevPlayedIndexWinSaveProperty : SaveProperty<bool>
{
    public override string key => TCStr.LevelPrevPlayedWin;
    public override bool defaultValue => true;
}

public class MusicEnabledSaveProperty : SaveProperty<bool>
{
    public override string key => "Music";
    public override bool defaultValue => true;
}

public class SoundsEnabledSaveProperty : SaveProperty<bool>
{
    public override string key => "Sounds";
    public override bool defaultValue => true;
}

public class HapticEnabledSaveProperty : SaveProperty<bool>
{
    public override string key => "Haptic";
    public override bool defaultValue => true;
}

/// <summary>The player's gems, outside any level.</summary>
public class SoftCurrencyAmountSaveProperty : SaveProperty<int>
{
    public override string key => TCStr.SoftCurrencyAmount;
    public override int defaultValue => GameCoreSettings.def.softCurrency.startAmount.value;

    protected override int Mend(int loaded) => Math.Max(loaded, 0);
}

public class GameComplexityTunerBiasSaveProperty : SaveProperty<float>
{
    public override string key => "GameComplexityTunerBias";
    public override float defaultValue => 1;

    protected override float Mend(float loaded) => Math.Clamp(loaded, 0, 1);
}
