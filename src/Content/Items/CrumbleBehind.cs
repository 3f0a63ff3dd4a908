using R3;

namespace Carpool.Content;

/// <summary>Shrinks an item away once the racer is past it, before it comes between the camera and the vehicle.</summary>
public sealed class CrumbleBehind : Component
{
    /// <summary>The chase camera sees over anything lower.</summary>
    private const float LowestInTheWay = 3.5f;

    /// <summary>How far beyond the item the nose of the longest vehicle is when its tail is through.</summary>
    private const float Clearance = 4.5f;
    private const float Reach = 40;
    private const float Duration = 0.2f;

    public static void AddIfTall(SceneObject item, float top)
    {
        if (top >= LowestInTheWay)
            AddTo(item);
    }

    public static void AddTo(SceneObject item, float clearance = Clearance)
    {
        var line = item.AddChild(nameof(CrumbleBehind), new(0, 0, clearance));
        line.AddTrigger(new(2 * Road.Width, Reach, 0.2f));
        line.Add<CrumbleBehind>();
    }

    protected override void OnCreate() =>
        this.TriggerEnters().OfRacer<PlayerView>().Take(1).Subscribe(_ => Crumble(Transform.Parent!));

    private static void Crumble(Transform item)
    {
        item.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        item.GetAllInChildren<WorldLabel>().ForEach(label => label.Enabled = false);
        foreach (var part in item.GetAllInChildren<Renderer>())
            part.Transform.TweenScale(0, Duration).OnComplete(() => part.SceneObject.SetActive(false));
    }
}
