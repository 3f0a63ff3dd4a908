/*
 * Offers the skins as assets, each with a price, a template character and an icon. Register gives
 * the catalog a function for each skin; Config then builds the template and an icon that
 * photographs a copy of it. The templates share one material, loaded by address, so that entry
 * must be in the catalog before a skin is made.
 */
namespace Carpool.Content;

/// <summary>The skins, at "Skins/<i>name</i>", and the material that all the player's figures share.</summary>
public static class Skins
{
    public const string Folder = "Skins";
    public const string MaterialAddress = "Materials/Character";

    private const int IconSize = 384;
    /// <summary>
    /// The figure faces +z, so this leaves it 22 degrees short of a half turn, seen at a slight
    /// angle.
    /// </summary>
    private const float PortraitYaw = 158;
    private const float SensorRadius = 0.4f;

    /// <summary>Pictures are taken once, so their figures wear this whatever colour the player has chosen.</summary>
    public static readonly Color DefaultColor = Color.Hex(0x2F8CFF);

    /// <summary>
    /// Names are part of the asset addresses, and the first entry is the one that Plain loads. The
    /// physiques are passed as methods, so listing them builds no geometry.
    /// </summary>
    private static readonly Skin[] All =
    [
        new("Buddy", Price: 0, Physiques.Buddy),
        new("Teddy", Price: 200, Physiques.Teddy),
        new("Viking", Price: 400, Physiques.Viking),
        new("Robot", Price: 600, Physiques.Robot),
        new("Dino", Price: 750, Physiques.Dino),
        new("Astro", Price: 900, Physiques.Astro),
    ];

    /// <summary>The figure that icons of vehicles are made of.</summary>
    public static Character Plain => Assets.Load<CharacterDataConfig>($"{Folder}/{All[0].Name}").template;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(MaterialAddress, () => NewMaterial(DefaultColor));
        foreach (var skin in All)
            catalog.Add($"{Folder}/{skin.Name}", () => Config(skin));
    }

    /// <summary>A material for figures of another team.</summary>
    public static Material NewMaterial(Color color) => new(color) { Gloss = 0.45f };

    private static CharacterDataConfig Config(Skin skin)
    {
        var template = Template(skin);
        // The picture is put off in a function, so the template must stay unposed until then and
        // afterwards.
        var icon = new Sprite(() => Photograph(template));
        return new CharacterDataConfig
        {
            template = template,
            price = skin.Price,
            icon = icon,
            iconOutline = icon.Outline,
        };
    }

    private static Character Template(Skin skin)
    {
        var root = new SceneObject(skin.Name);
        var model = root.AddChild("Model");
        // Reads the current Runtime, which must therefore be set up and hold the FigureClips by
        // now.
        model.Add(new Animator { Clips = FigureClips.Current });
        model.Add<CharacterAnimationEventReceiver>();
        model.AddChild("Ragdoll").Add<Ragdoll>().SceneObject.SetActive(false);
        // The initialiser runs before Add, so the renderer and sensor are in place when the
        // Character joins the root. The sensor's centre at half its height puts its lower end at
        // the feet.
        return root.Add(
            new Character
            {
                nickname = skin.Name,
                body = model.Add(
                    new FigureRenderer { Skin = skin.Mesh, Material = Assets.Load<Material>(MaterialAddress) }
                ),
                sensor = root.Add(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Radius = SensorRadius,
                        Height = Anatomy.Height,
                        Center = new(0, Anatomy.Height / 2, 0),
                    }
                ),
            }
        );
    }

    private static RenderTexture Photograph(Character template)
    {
        // Colour, pose and turn go to a copy, as the template is what the game uses.
        var model = template.Copy();
        model.SetColor(DefaultColor);
        model.animator.Drive(Motions.Greeting.ToPose());
        model.Transform.LocalEulerAngles = new Vector3(0, PortraitYaw, 0);
        return Portrait.Of(model.SceneObject, IconSize, yaw: 0, pitch: 8);
    }

    private sealed record Skin(string Name, int Price, Func<Physique> Physique)
    {
        /// <summary>
        /// One Lazy per skin, handed on unread by Template, so the mesh is built on first use and
        /// shared by the skin's figures.
        /// </summary>
        public Lazy<Mesh> Mesh { get; } = new(() => FigureMesh.Build(Physique()));
    }
}
