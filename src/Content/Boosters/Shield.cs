namespace Carpool.Content;

/// <summary>The shield's bubble.</summary>
internal static class Shield
{
    public const string BubbleAddress = "Boosters/ShieldBubble";

    private const float MeshRadius = 1;

    /// <summary>A sphere that only just spans a vehicle would cut its corners off.</summary>
    private const float Roominess = 1.3f;

    public static SceneObject Bubble()
    {
        var root = new SceneObject("Shield Bubble");
        var glass = new Material(Color.Hex(0x39C6FF, 0.25f))
        {
            Blend = Blend.Alpha,
            Gloss = 1,
            Glow = 0.6f,
        };
        root.Add(
            new MeshRenderer
            {
                Mesh = Meshes.Sphere(MeshRadius),
                Material = glass,
                CastShadows = false,
            }
        );
        root.Add(new ShieldBooster { originalRadius = MeshRadius / Roominess });
        return root;
    }
}
