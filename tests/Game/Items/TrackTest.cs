namespace Carpool.Tests;

/// <summary>A drive down the middle of a short road, with a crowd that a gate near the start hands over.</summary>
public abstract class TrackTest : IDisposable
{
    protected TestGame Game { get; } = new();
    protected UserPlayerView Racer => Game.Get<UserPlayerView>();
    protected int Crowd => Game.Get<PlayerCaptureController>().characters.Count;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <param name="items">Written with single quotes. Nothing may stand before 20.</param>
    protected void Begin(int crowd, string items, string track = "")
    {
        var gate = crowd > 1 ? $"{{ 'at': 10, 'gates': ['+{crowd - 1}'] }}," : "";
        var level =
            $"{{ 'name': 'Test', 'maxVehicle': 'Airplane', 'length': 90, 'track': [{track}], 'items': [{gate}{items}] }}";
        Game.Start(level.Replace('\'', '"'));
        Game.TapToPlay();
    }

    protected void DriveTo(float distance) =>
        Game.RunUntil(() => Racer.Transform.Position.Z >= distance || Game.Level.completed);
}
