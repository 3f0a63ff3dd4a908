namespace Carpool.Content;

/// <summary>The gems that lie in the world. The origin of each is on the ground below it.</summary>
internal static class GemTemplates
{
    public const string OnTrack = "Items/Gem";

    /// <summary>What bursts out of something rammed, and is caught by whoever rammed it even at a glance.</summary>
    public const string Loot = "Items/LootGem";

    public static readonly Color Violet = Color.Hex(0xB23CFF);
    public static readonly Color Glint = Color.Hex(0xE9B8FF);

    private const float HoverHeight = 0.7f;

    // Facets that face up are paler, as if the stone were clear.
    public static readonly Mesh Stone = Meshes
        .Gem(radius: 0.42f, height: 0.76f)
        .Select(vertex => vertex with { Color = Color.Lerp(Violet, Glint, vertex.Normal.Y * 0.75f) });

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(OnTrack, () => Build("Gem", reach: 0.55f));
        catalog.Add(Loot, () => Build("LootGem", reach: 2.5f));
    }

    private static Gem Build(string name, float reach)
    {
        var root = new SceneObject(name) { Layer = Layers.Id(TCStr.SoftCurrency3D) };
        root.Add(new RigidBody { IsKinematic = true, UseGravity = false });

        // The trigger stays still while the stone turns inside it, which leaves the physics nothing to update.
        var mesh = root.AddChild("Mesh", Vector3.UnitY * HoverHeight);
        mesh.Add(new SphereCollider { IsTrigger = true, Radius = reach });
        mesh.AddMesh("Stone", Stone, new Material { Gloss = 1, Glow = 0.3f })
            .SceneObject.Add(new SimpleRotate { _updateMethod = UpdateMethod.Frame, _speed = 110 });
        return root.Add(new Gem { _mesh = mesh.Transform });
    }
}
