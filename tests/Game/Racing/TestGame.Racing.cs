namespace Carpool.Tests;

public sealed partial class TestGame
{
    public UserPlayerView Racer => Get<UserPlayerView>();
    public List<Character> Riders => Get<PlayerCaptureController>().characters;
    public Vector3 RacerPosition => Racer.rigidbody.Position;

    /// <summary>Boots into a straight road with these items, written as in a level file, and starts the race.</summary>
    public void StartRace(string items = "", string more = "", int length = 150)
    {
        Start($$"""{ "name": "Test", "length": {{length}}, {{more}} "items": [{{items}}] }""");
        Race.Begin(this);
    }

    public void DriveTo(float distance) => RunUntil(() => RacerPosition.Z >= distance);
}
