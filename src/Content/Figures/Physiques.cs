/*
 * Describes each skin as a Physique: girths for the trunk and limbs, and rigid parts fixed to the
 * head, spine or hips. A skin's method gathers coloured shapes in MeshBuilders, and Head, Fine,
 * Face and Ball wrap them as Worn parts that differ in how they are simplified with distance.
 * FigureMesh later sews the result into one mesh at several levels of detail. Parts that shape the
 * outline belong outside Fine, as the coarsest level drops what is in it.
 */
using static Carpool.Content.Anatomy;

namespace Carpool.Content;

/// <summary>The six skins. Heads and what they wear are modelled round the middle of the head, facing +z.</summary>
internal static class Physiques
{
    /// <summary>
    /// Skin and Shade follow the figure's tint; the colours made by Own keep their hue on a figure
    /// of any colour.
    /// </summary>
    private static readonly Color Skin = Color.White;
    private static readonly Color Shade = new(0.74f, 0.74f, 0.8f);
    private static readonly Color Ink = Own(0x1D2140);
    private static readonly Color Snow = Own(0xFFFFFF);
    private static readonly Color Cream = Own(0xFFEFCB);
    private static readonly Color Steel = Own(0xC3CCDF);
    private static readonly Color Gold = Own(0xFFC531);
    private static readonly Color Ginger = Own(0xFF8A2B);
    private static readonly Color Signal = Own(0xFF4D5E);
    private static readonly Color Visor = Own(0xA9EEFF);
    private static readonly Color Glow = Own(0x6DF7FF);

    /// <summary>
    /// Face lays its patches just above a ball of HeadRadius, so a skin that uses Face needs this
    /// head. Inside a larger ball, such as Astro's, they would be hidden.
    /// </summary>
    private static Worn Skull => Ball(HeadRadius);

    public static Physique Buddy() => new(Skull, Face(smile: true));

    /// <summary>
    /// The ears are in Head, so they survive at a distance, while their cream insides are Fine. The
    /// belly patch reaches z = 0.145 + 0.16 * 0.6 = 0.241, just beyond the trunk's greatest half
    /// depth of about 1.28 * 0.175 = 0.224; a fatter trunk would swallow it.
    /// </summary>
    public static Physique Teddy() =>
        new(
            Skull,
            Head(
                new MeshBuilder().AddPair(Meshes.Sphere(0.105f), Skin, new(0.19f, 0.2f, -0.02f), scale: new(1, 1, 0.7f))
            ),
            Fine(
                HumanBone.Head,
                new MeshBuilder()
                    .AddPair(Meshes.Sphere(0.06f), Cream, new(0.195f, 0.21f, 0.03f), scale: new(1, 1, 0.6f))
                    .Add(Meshes.Sphere(0.1f), Cream, at: new(0, -0.075f, 0.2f), scale: new(1.15f, 0.85f, 0.9f))
                    .Add(Meshes.Sphere(0.038f), Ink, at: new(0, -0.04f, 0.28f), scale: new(1.3f, 0.9f, 1))
            ),
            Face(smile: false),
            Fine(
                HumanBone.Spine,
                new MeshBuilder()
                    .Add(Meshes.Sphere(0.16f), Cream, at: new(0, -0.04f, 0.145f), scale: new(1, 1.15f, 0.6f))
                    .Add(Meshes.Sphere(0.075f), Cream, at: new(0, -0.16f, -0.22f))
            )
        )
        {
            // One girth per station, from the root outwards, as a multiple of the radius in
            // Anatomy. FigureMesh indexes them by station, so a shorter list would fail.
            Trunk = new(1.18f, 1.26f, 1.28f, 1.24f, 1.16f, 1.06f, 0.96f),
            Arm = new(1.2f, 1.2f, 1.2f, 1.2f, 1.22f, 1.26f, 1.3f),
            Leg = new(1.2f, 1.2f, 1.16f, 1.12f, 1.1f, 1.1f, 1.14f),
        };

    /// <summary>
    /// Each horn is two cones, the lower tilted by 68 degrees and the upper by 8, so that it bends
    /// upwards. Helmet, horns and beard are all in Head; only the face goes at the coarsest level.
    /// </summary>
    public static Physique Viking() =>
        new(
            Skull,
            Head(
                new MeshBuilder()
                    .Add(Meshes.Sphere(0.235f), Steel, at: new(0, 0.11f, -0.01f), scale: new(1.02f, 0.85f, 1.02f))
                    .Add(Meshes.Cylinder(0.255f, 0.06f), Gold, at: new(0, 0.125f, -0.01f))
                    .AddPair(Meshes.Cone(0.07f, 0.17f, 0.052f), Cream, new(0.28f, 0.19f, 0), new(0, 0, -68))
                    .AddPair(Meshes.Cone(0.056f, 0.22f), Cream, new(0.36f, 0.31f, 0), new(0, 0, -8))
                    .Add(Meshes.RoundedBox(0.44f, 0.3f, 0.26f, 0.12f), Ginger, at: new(0, -0.2f, 0.12f), new(-8, 0, 0))
                    .Add(Meshes.Sphere(0.05f), Ink, at: new(0, -0.16f, 0.245f), scale: new(1.4f, 0.7f, 0.4f))
                    .Add(Meshes.Sphere(0.05f), Skin, at: new(0, -0.06f, 0.25f))
            ),
            Face(smile: false)
        )
        {
            Trunk = new(0.95f, 0.97f, 1.02f, 1.1f, 1.17f, 1.2f, 1.14f),
            Arm = new(1.5f, 1.45f, 1.25f, 1.1f, 1.15f, 1.15f, 1.3f),
        };

    /// <summary>
    /// The box has a flat front at z = 0.21, so the face is built here instead of by Face. The
    /// screen reaches 0.19 + 0.03 = 0.22 and the eyes 0.216 + 0.01 = 0.226; keep that order in
    /// depth or the eyes sink in. The spine's boxes pass right through the trunk and show at front
    /// and back.
    /// </summary>
    public static Physique Robot() =>
        new(
            Head(
                new MeshBuilder()
                    .Add(Meshes.RoundedBox(0.48f, 0.4f, 0.42f, 0.08f), Skin)
                    .Add(Meshes.Cylinder(0.075f, 0.58f), Steel, euler: new(0, 0, 90))
                    .Add(Meshes.Cylinder(0.018f, 0.16f), Steel, at: new(0, 0.27f, 0))
                    .Add(Meshes.Sphere(0.055f), Signal, at: new(0, 0.37f, 0))
            ),
            Fine(
                HumanBone.Head,
                new MeshBuilder()
                    .Add(Meshes.RoundedBox(0.36f, 0.25f, 0.06f, 0.03f), Ink, at: new(0, 0, 0.19f))
                    .AddPair(Meshes.Box(0.07f, 0.09f, 0.02f), Glow, new(0.08f, 0.03f, 0.216f))
                    .Add(Meshes.Box(0.14f, 0.025f, 0.02f), Glow, at: new(0, -0.065f, 0.216f))
            ),
            Fine(
                HumanBone.Spine,
                new MeshBuilder()
                    .Add(Meshes.Box(0.22f, 0.14f, 0.36f), Steel, at: new(0, 0.04f, 0))
                    .AddPair(Meshes.Box(0.06f, 0.06f, 0.38f), Gold, new(0.05f, 0.04f, 0))
            )
        )
        {
            // The dips to about 0.8 on either side of the middle station divide the limbs into
            // segments. Tip colours the last station only.
            Trunk = new(0.85f, 0.85f, 0.98f, 1, 1, 1, 1) { Squareness = 1 },
            Arm = new(1.3f, 1.2f, 0.8f, 1, 0.8f, 1.1f, 1.3f) { Squareness = 0.7f, Tip = Shade },
            Leg = new(1, 1, 0.78f, 0.95f, 0.78f, 1, 1.05f) { Squareness = 0.7f, Tip = Shade },
        };

    /// <summary>
    /// The eyes sit at 0.09 to clear the snout, whose top is at -0.1 + 0.095 = -0.005. At the
    /// default height of 0.03 they would reach down to 0.03 - 0.072 = -0.042 and sink into it.
    /// </summary>
    public static Physique Dino() =>
        new(
            Skull,
            Head(
                new MeshBuilder()
                    .Add(Meshes.RoundedBox(0.33f, 0.19f, 0.36f, 0.09f), Skin, at: new(0, -0.1f, 0.2f))
                    .Add(Spike, Gold, at: new(0, 0.29f, 0.03f), new(8, 0, 0))
                    .Add(Spike, Gold, at: new(0, 0.23f, -0.17f), new(-38, 0, 0))
                    .Add(Spike, Gold, at: new(0, 0.05f, -0.28f), new(-80, 0, 0))
            ),
            Fine(
                HumanBone.Head,
                new MeshBuilder()
                    .AddPair(Meshes.Cone(0.028f, 0.07f), Snow, new(0.09f, -0.205f, 0.31f), new(180, 0, 0))
                    .AddPair(Meshes.Sphere(0.02f), Ink, new(0.06f, -0.04f, 0.36f))
            ),
            Face(smile: false, height: 0.09f),
            new Worn(
                HumanBone.Spine,
                new MeshBuilder().Add(Spike, Gold, at: new(0, 0.08f, -0.23f), new(-85, 0, 0)).Build()
            ),
            new Worn(
                HumanBone.Hips,
                new MeshBuilder()
                    .Add(Meshes.Cone(0.15f, 0.46f, 0.025f), Skin, at: new(0, -0.06f, -0.3f), new(-105, 0, 0))
                    .Add(Spike, Gold, at: new(0, 0.07f, -0.3f), new(-35, 0, 0), new(0.8f))
                    .Build()
            )
        )
        {
            Trunk = new(1.16f, 1.2f, 1.18f, 1.12f, 1.04f, 0.96f, 0.88f),
            Leg = new(1.25f, 1.25f, 1.15f, 1.02f, 0.95f, 0.95f, 1.12f),
        };

    /// <summary>
    /// The visor reaches z = 0.125 + 0.2 * 0.9 = 0.305, in front of the ball's 0.285. Changing the
    /// ball's radius means moving the visor and eyes as well.
    /// </summary>
    public static Physique Astro() =>
        new(
            Ball(0.285f),
            Head(
                new MeshBuilder()
                    .Add(Meshes.Sphere(0.225f), Snow, at: new(0, 0, 0.085f), scale: new(1.08f, 0.9f, 0.9f))
                    .Add(Meshes.Sphere(0.2f), Visor, at: new(0, 0, 0.125f), scale: new(1.06f, 0.84f, 0.9f))
            ),
            Fine(
                HumanBone.Head,
                new MeshBuilder()
                    .AddPair(Meshes.Sphere(0.04f), Ink, new(0.075f, 0.01f, 0.28f), new(0, 20, 0), new(0.9f, 1.3f, 0.5f))
                    .Add(Meshes.Cylinder(0.08f, 0.6f), Snow, euler: new(0, 0, 90))
            ),
            new Worn(
                HumanBone.Spine,
                new MeshBuilder()
                    .AddPair(Meshes.Capsule(0.095f, 0.42f), Snow, new(0.09f, 0.06f, -0.24f))
                    .AddPair(Meshes.Cone(0.075f, 0.08f, 0.04f), Ginger, new(0.09f, -0.17f, -0.24f))
                    .Add(Meshes.Box(0.18f, 0.11f, 0.06f), Snow, at: new(0, 0.05f, 0.18f))
                    .Build()
            )
        )
        {
            // Wide and narrow stations alternate to puff up the sleeves and legs. At a Stride of 2
            // only stations 0, 2, 4 and 6 are read, so the arm goes 1.3, 1.28, 1.26, 1.3 and the
            // folds vanish.
            Trunk = new(1.06f, 1.08f, 1.1f, 1.1f, 1.1f, 1.08f, 1.04f),
            Arm = new(1.3f, 1.15f, 1.28f, 1.1f, 1.26f, 1.08f, 1.3f),
            Leg = new(1.15f, 1.05f, 1.15f, 1, 1.12f, 0.98f, 1.15f),
        };

    private static Mesh Spike => Meshes.Cone(0.075f, 0.15f, sides: 8);

    /// <summary>A colour that no tint changes.</summary>
    private static Color Own(uint rgb) => Color.Hex(rgb, alpha: 0);

    /// <summary>
    /// The low Slack keeps the head rounder than other parts: where the body may stray by 0.016,
    /// this may by 0.0176 and a part with the default Slack by 0.0512.
    /// </summary>
    private static Worn Ball(float radius) => new(HumanBone.Head, Meshes.Sphere(radius, 33), Slack: 1.1f);

    private static Worn Head(MeshBuilder parts) => new(HumanBone.Head, parts.Build());

    private static Worn Fine(HumanBone bone, MeshBuilder parts) => new(bone, parts.Build(), Fine: true);

    private static Worn Face(bool smile, float height = 0.03f)
    {
        var face = new MeshBuilder();
        foreach (var side in BodySide.Both)
        {
            // White, pupil and glint overlap, so each needs a higher layer than the one beneath
            // it.
            face.Add(Patch(new(side.Sign * 0.085f, height), new(0.058f, 0.072f), layer: 1), Snow);
            face.Add(Patch(new(side.Sign * 0.077f, height - 0.005f), new(0.039f, 0.051f), layer: 2), Ink);
            // The shift of -0.013 is not multiplied by Sign, so both glints lie on the same side
            // of their pupils, as from one light.
            face.Add(Patch(new(side.Sign * 0.077f - 0.013f, height + 0.016f), new(0.014f), layer: 3, sides: 6), Snow);
        }
        if (smile)
            face.Add(Patch(new(0, -0.082f), new(0.056f, 0.056f), layer: 1, top: 0), Ink);
        return Fine(HumanBone.Head, face);
    }

    /// <summary>An oval painted on the front of the head; <paramref name="top"/> cuts its upper part off.</summary>
    private static Mesh Patch(Vector2 centre, Vector2 radius, int layer, float top = 1, int sides = 12)
    {
        // Each layer floats 0.004 further out, which keeps overlapping patches from flickering
        // through one another.
        var distance = HeadRadius + 0.004f * layer;
        var surface = new Surface();
        int Corner(Vector2 offset)
        {
            // Lifts a flat point onto the sphere: (0.085, 0.03) on layer 1 gets z = sqrt(0.249² -
            // 0.0081) = 0.232. The point must lie within that distance of the axis, or the root is
            // of a negative number and gives NaN.
            var at = centre + offset * radius;
            var position = new Vector3(at, MathF.Sqrt(distance * distance - at.LengthSquared()));
            return surface.Add(new Vertex(position, Vector3.Normalize(position)));
        }
        var middle = Corner(Vector2.Zero);
        // Runs to sides inclusive: the last corner repeats the first and closes the fan.
        for (var i = 0; i <= sides; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / sides);
            // At top = 0 the upper half collapses onto the centre line, which leaves the half disc
            // of the smile.
            var corner = Corner(new(cos, MathF.Min(sin, top)));
            if (i > 0)
                surface.Triangle(middle, corner - 1, corner);
        }
        return surface.ToMesh();
    }
}
