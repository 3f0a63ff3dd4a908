/*
 * Stamps the moments at which a level initialises, starts play, finishes and ends, and subtracts
 * stamps to get durations. The finish and end stamps begin at -1, so a duration read early runs up
 * to now. The two start stamps begin at 0 and have to be recorded before a duration means
 * anything.
 */
namespace Carpool.Framework;

/// <summary>When a level reached each of its stages, in game time. A stage not reached yet counts as now.</summary>
public class LevelTime
{
    private const float NotReached = -1;

    public float initializeTimestamp;
    public float playTimestamp;
    public float finishTimestamp = NotReached;
    public float endTimestamp = NotReached;

    public void RecordToInitialize() => initializeTimestamp = Time.Scaled;

    public void RecordToPlay() => playTimestamp = Time.Scaled;

    public void RecordToFinish() => finishTimestamp = Time.Scaled;

    public void RecordToEnd() => endTimestamp = Time.Scaled;

    public float GetLevelTime() => OrNow(endTimestamp) - initializeTimestamp;

    public float GetPlayTime() => OrNow(endTimestamp) - playTimestamp;

    public float GetLevelTimeTillFinish() => OrNow(finishTimestamp) - initializeTimestamp;

    /// <summary>
    /// With play at 12 and no finish, a call at 20 gives 8; after a finish at 25 it stays 13.
    /// </summary>
    public float GetPlayTimeTillFinish() => OrNow(finishTimestamp) - playTimestamp;

    public void Log() =>
        Engine.Log.Info(
            $"Level times: Play time till Finish: {GetPlayTimeTillFinish()}. Play time: {GetPlayTime()}. "
                + $"Level time till Finish: {GetLevelTimeTillFinish()}. Level time: {GetLevelTime()}."
        );

    private static float OrNow(float timestamp) => timestamp <= NotReached ? Time.Scaled : timestamp;
}
