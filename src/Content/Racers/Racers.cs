namespace Carpool.Content;

/// <summary>A racer is only a body: its vehicle and its crowd are put under it when the level starts.</summary>
public static class Racers
{
    public const string User = "Racers/User";
    public const string Bot = "Racers/Bot";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(User, BuildUser);
        catalog.Add(Bot, () => Build(new BotPlayerView()));
    }

    private static SceneObject BuildUser()
    {
        var racer = Build(new UserPlayerView { color = Color.Hex(0x2F9BFF) });

        // The sphere only measures the magnet's reach. Switched on, it would pick up riders too.
        var magnet = racer.AddChild("GemMagnet");
        var reach = magnet.Add(new SphereCollider { IsTrigger = true, Enabled = false });
        magnet.Add(new GemMagnet { sphereCollider = reach }).BindInContext();

        Effects.SpeedWind(racer).BindInContext(GCStr.SpeedWindVFX);
        return racer;
    }

    private static SceneObject Build(PlayerView view)
    {
        var racer = new SceneObject(view.GetType().Name);
        racer.Add(view).BindInContext();
        racer.Add(
            new RigidBody
            {
                LockRotation = true,
                Friction = 0,
                StepHeight = RacerHull.StepHeight,
            }
        );
        racer.Add<BoxCollider>();
        racer.Add<RacerHull>();
        racer.Add(
            new RacerReactions
            {
                Growth = Effects.Growth(racer),
                Collapse = Effects.Collapse(racer),
                Splash = Effects.Splash(racer),
                Landing = Effects.Landing(racer),
            }
        );
        return racer;
    }
}
