/*
 * Turns the saved bias into a rank when the level is constructed, and then sets every activator's
 * object in the level on or off by comparing that rank with the activator's own.
 */
namespace Carpool.Framework;

/// <summary>Switches on the objects of the level that are meant for the player's rank.</summary>
public sealed class GameComplexityTunerActivateController : ControllerInternal
{
    [Inject]
    public GameComplexityTunerBiasSaveProperty biasSaveProperty { get; private set; } = null!;

    /// <summary>
    /// Takes the first entry whose maxBias reaches the bias, so the list must ascend and end at 1
    /// or more. With limits 0.3, 0.7 and 1, a bias of 0.5 gets the second rank; if none reaches it,
    /// this throws.
    /// </summary>
    public static UserRank GetUserRank(float bias) =>
        GameCoreSettings.def.gameComplexityTuner.rankToBias.Find(entry => entry.maxBias >= bias)?.rank
        ?? throw new InvalidOperationException($"Smth wrong with rankToBias. Bias: {bias}");

    /// <summary>
    /// The player's rank stands on the left: Less means a player below the activator's rank. An
    /// unlisted operation keeps the object off.
    /// </summary>
    public static bool IsActive(CompareOperation activateWhenUserRank, int userRankInt, int activatorRankInt) =>
        activateWhenUserRank switch
        {
            CompareOperation.Less => userRankInt < activatorRankInt,
            CompareOperation.LessEqual => userRankInt <= activatorRankInt,
            CompareOperation.Equal => userRankInt == activatorRankInt,
            CompareOperation.Great => userRankInt > activatorRankInt,
            CompareOperation.GreatEqual => userRankInt >= activatorRankInt,
            _ => false,
        };

    public override void Construct()
    {
        var bias = Maths.Clamp01(biasSaveProperty.value);
        var rank = GetUserRank(bias);
        Log.Info(
            $"<b>[GCT LevelAdjust]</b> User Rank: <color=#FFC61A>{rank}({(int)rank})</color>; Bias: <color=#61BBFF>{bias}</color>"
        );
        // Inactive objects are included, as they could otherwise never be switched on here.
        foreach (var activator in level.GetAllInChildren<SceneObjectActivatorByUserRankGCT>(includeInactive: true))
            activator.SceneObject.SetActive(IsActive(activator.activateWhenUserRank, (int)rank, (int)activator.rank));
    }
}
