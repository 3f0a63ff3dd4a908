namespace Carpool.Content;

/// <summary>
/// Keeps parts of a row out of sight until the racer is near, then pops them in. Seen end-on, a whole runway of rows
/// would bury the next choice among those behind it.
/// </summary>
internal sealed class AppearWhenNear : Component
{
    private const float Seconds = 0.25f;

    internal List<Transform> _parts = [];
    internal float _distance;

    [Inject]
    public PlayerView playerView { get; private set; } = null!;

    /// <summary>The parts must be looks only: a collider among them would be missing until then.</summary>
    public static void Add(SceneObject row, float distance, IEnumerable<Component> parts)
    {
        var appear = row.Add(
            new AppearWhenNear { _distance = distance, _parts = [.. parts.Select(part => part.Transform)] }
        );
        appear._parts.ForEach(part => part.SceneObject.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Z - playerView.Transform.Position.Z > _distance)
            return;
        Enabled = false;
        foreach (var part in _parts)
        {
            part.SceneObject.SetActive(true);
            part.TweenScale(0, Seconds).From().SetEase(Ease.OutBack);
        }
    }
}
