namespace Carpool.Framework;

public interface IWatcherGameComplexityTuner
{
    /// <summary>The player's score in the level just played.</summary>
    (float collected, float possible) GetPoints();
}
