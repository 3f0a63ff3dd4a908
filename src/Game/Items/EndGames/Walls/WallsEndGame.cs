namespace Carpool.Game;

public sealed class WallsEndGameInstaller : EndGameInstaller<WallsEndGameController>;

public sealed class WallsEndGameView : EndGameView<WallsEndGameController>;

/// <summary>The racer spends its crowd on rows of walls. The cheaper the ones it picks, the more gems it reaches.</summary>
public sealed class WallsEndGameController : RefillingEndGameController<WallsEndGameView>;

/// <summary>Walls that swap places at every run.</summary>
public sealed class WallsRow : Component
{
    internal List<Transform> _barriers = [];

    protected override void OnCreate() => Dealing.SwapPlaces(_barriers);
}
