/*
 * Puts up a sign beside the road and ties its colour to the vehicle in use. Check must run before
 * Build, as it looks up the tier that Build writes on the plate and seeks in the chain. Build then
 * gives the dummies of each tier a switch event that repaints the face.
 */
namespace Carpool.Content;

/// <summary>A roadside sign that names the vehicle needed for what lies ahead. It is red until the racer has built it.</summary>
public sealed class VehicleSign : TrackItem
{
    private const float PostHeight = 3.6f;

    /// <summary>The tier that is needed.</summary>
    public string sign = "";

    private VehicleMode needed = null!;

    protected override string Name => "Sign";

    public override void Check(DataNode node)
    {
        base.Check(node);
        needed = LevelFile.Tier(node["sign"]);
    }

    protected override void Build(SceneObject root)
    {
        var side = x < 0 ? -1 : 1;
        // Less x, because the root already stands at x: the post ends up 0.6 beyond the road's
        // edge whatever x is.
        var post = root.AddChild("Post", new(side * (Road.HalfWidth + 0.6f) - x, 0, 0));
        post.AddMesh(
            "Pole",
            Meshes.Capsule(0.13f, PostHeight + 1, sides: 10),
            ItemColors.Iron,
            new(0, PostHeight / 2 - 0.5f, 0.2f)
        );
        var plate = post.AddChild("Plate", new(side * 0.6f, PostHeight + 0.5f, 0));
        plate.AddMesh("Rim", Meshes.RoundedBox(4.2f, 2.3f, 0.2f, 0.1f), Color.White, new(0, 0, 0.05f));
        var face = plate.AddMesh(
            "Face",
            Meshes.RoundedBox(3.9f, 2, 0.2f, 0.1f),
            new Material(ItemColors.Harmful) { Glow = 0.5f }
        );
        plate.AddLabel(new(0, 0.5f, -0.15f), 0.6f, needed.Name.StartsWith('A') ? "BUILD AN" : "BUILD A");
        plate.AddLabel(new(0, -0.3f, -0.15f), 1.05f, needed.Name.ToUpperInvariant()).MaxWidth = 3.5f;

        var chain = VehicleSettings.def.modesWithBoat;
        foreach (var (index, tier) in chain.Index())
        {
            // The needed tier and those after it count as ready: if it has index 2, tiers 0 and 1
            // paint the face in the harmful colour.
            var color = index >= chain.IndexOf(needed) ? ItemColors.Ready : ItemColors.Harmful;
            var paint = new SceneAction(face.SceneObject, target => target.Require<Renderer>().ColorOverride = color);
            foreach (var vehicle in tier.infos.Select(info => info.dummy).OfType<VehicleDummy>())
                root.Add(new VehicleDummySwitchEvent { _dummy = vehicle, _onSwitch = [paint] });
        }
    }
}
