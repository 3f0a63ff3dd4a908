using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 7. Their keels rest on y = 0, so they slide along a dry road.</summary>
internal static class Boats
{
    private const float ScrewSpeed = 900;

    /// <summary>A steam tug.</summary>
    public static Blueprint Boat() =>
        new(new BoatDummy { propellerSpeed = ScrewSpeed })
        {
            Strake(Navy, (0.6, 0.22, -1.7), (0.82, 0.22, -0.05), (0.08, 0.3, 1.7)),
            Strake(Red, (0.72, 0.56, -1.8), (0.98, 0.56, 0), (0.08, 0.72, 1.95)),
            Strake(White, (0.8, 0.9, -1.85), (1.08, 0.88, 0.05), (0.08, 1.14, 2.15), height: 0.32f),
            Across(Red, (0.68, 0.56, -1.86), (0, 0, -0.16)) with
            {
                Belly = Behind,
                Width = 0.4f,
            },
            Across(White, (0.76, 0.9, -1.92), (0, 0, -0.16)) with
            {
                Belly = Behind,
                Width = 0.32f,
                Thickness = 0.26f,
                Mirrored = true,
            },
            new Rider((0, 1.3, 0.55)) { Size = 0.9f }.Standing,
            new Beam(White, (0.52, 0.8, 0.2), (0.52, 2.1, 0.2))
            {
                Belly = Outwards,
                Width = 0.42f,
                Thickness = 0.24f,
                HeadSize = 0.72f,
            }.Pair,
            Row(2, t =>
                Across(Red, (0.66, 2.2, 0.3 + 0.5 * t), (0, 0.14, 0)) with
                {
                    Width = 0.5f,
                    Thickness = 0.22f,
                    Mirrored = t > 0,
                }
            ),
            Row(4, t => new Beam(Yellow, Funnel(t, 0.85), Funnel(t, 2.05))
            {
                Belly = Funnel(t, 0).Value + new Vector3(0, 0, 0.55f),
                Width = 0.34f,
                Thickness = 0.22f,
                HeadSize = 0.62f,
            }),
            new Beam(White, (-0.52, 1.15, 0.4), (-0.42, 1.15, 1), (0.42, 1.15, 1), (0.52, 1.15, 0.4))
            {
                Belly = Ahead,
                Width = 0.56f,
                Thickness = 0.24f,
            },
            Screw((0, 0.3, -2.12), Yellow),
            (
                Arc(Orange, (1.22, 0.72, -0.6), (0, 0.26, 0), Outwards, 335) with
                {
                    Belly = Outwards,
                    Width = 0.2f,
                    Thickness = 0.2f,
                    HeadSize = 0.55f,
                }
            ).Pair,
            new Rider((0.36, 1.25, -1.3)) { Size = 0.85f, Facing = 160 }
                .Standing
                .Cheering,
            new Rider((0, 1.32, 1.55)) { Size = 0.8f, Act = Act.Balance }.Standing,
            Across(Navy, (0.56, 0.22, -1.75), (0, 0, -0.12)) with
            {
                Belly = Behind,
                Width = 0.36f,
            },
            Deck(Sand, top: 0.8f, depth: 0.2f, (0, 1.95), (0.72, 1), (0.98, 0), (0.92, -1), (0.72, -1.85)),
            Deck(Iron, top: 0.6f, depth: 0.55f, (0, 1.65), (0.58, 0.85), (0.8, 0), (0.75, -1), (0.58, -1.72)),
            Slab(Pane, (0, 1.75, 0.56), (1, 0.8, 0.9)),
            Drum(Orange, (0, 1.5, -0.55), 0.24f, 1.4f, Up),
            Drum(Iron, (0, 2.2, -0.55), 0.36f, 0.22f, Up),
        };

    public static Blueprint Speedboat() =>
        new(new SpeedboatDummy { propellerSpeed = ScrewSpeed })
        {
            Strake(White, (0.68, 0.2, -1.5), (0.76, 0.2, 0.2), (0.06, 0.36, 2.05), height: 0.34f),
            Strake(Purple, (0.84, 0.52, -1.5), (0.92, 0.54, 0.3), (0.06, 0.7, 2.4), height: 0.36f),
            Across(Purple, (0.8, 0.52, -1.55)) with
            {
                Belly = Behind,
                Width = 0.44f,
            },
            new Rider((-0.32, 0.72, -0.25)) { Size = 0.92f },
            new Beam(Yellow, (0, 0.88, 0.5), (0, 0.88, 1.4), (0, 0.8, 2.3))
            {
                Width = 0.38f,
                Thickness = 0.22f,
                Taper = (1, 0.7f),
            },
            new Beam(White, (0.36, 0.84, 0.5), (0.32, 0.84, 1.25), (0.16, 0.78, 2))
            {
                Width = 0.36f,
                Thickness = 0.22f,
                HeadSize = 0.68f,
            }.Pair,
            new Beam(Purple, (0.7, 0.76, 0.3), (0.62, 0.78, 1), (0.42, 0.76, 1.6))
            {
                Belly = (0.5, 1, 0),
                Width = 0.34f,
                Thickness = 0.22f,
                HeadSize = 0.68f,
            }.Pair,
            new Beam(Tyre, (0.42, 0.2, -1.85), (0.42, 1.02, -1.72))
            {
                Belly = Behind,
                Width = 0.34f,
                HeadSize = 0.9f,
                Taper = (0.6f, 1),
            }
                .Headlong
                .Pair,
            new Beam(White, (0.86, 0.7, -0.6), (0.8, 1.6, -1.1))
            {
                Belly = Outwards,
                Width = 0.36f,
                Thickness = 0.18f,
                HeadSize = 0.62f,
            }.Pair,
            Across(Yellow, (0.9, 1.66, -1.12), (0, 0.08, 0)) with
            {
                Width = 0.44f,
                Thickness = 0.18f,
                HeadSize = 0.74f,
            },
            Screw((0.42, 0.3, -2.05), Yellow).Pair,
            new Beam(Yellow, (0.88, 0.78, -1.45), (0.94, 0.78, 0.15))
            {
                Width = 0.24f,
                Thickness = 0.18f,
                HeadSize = 0.62f,
            }.Pair,
            Across(Pink, (0.62, 0.8, -1.28)) with
            {
                Belly = (0, 1, 0.6),
                Width = 0.4f,
            },
            new Rider((0.34, 0.72, -0.25)) { Size = 0.9f }.Cheering,
            new Beam(Orange, (1.14, 0.16, -1.5), (1.14, 0.16, -0.6), (0.98, 0.3, 0.1))
            {
                Width = 0.34f,
                Thickness = 0.22f,
                HeadSize = 0.66f,
            }.Pair,
            new Rider((0, 0.76, -0.92)) { Size = 0.8f, Act = Act.Balance },
            Across(White, (0.62, 0.2, -1.52)) with
            {
                Belly = Behind,
                Width = 0.3f,
                HeadSize = 0.66f,
            },
            Deck(Sand, top: 0.6f, depth: 0.18f, (0, 2.25), (0.66, 1.3), (0.88, 0.3), (0.8, -1.5)),
            Deck(Iron, top: 0.42f, depth: 0.38f, (0, 1.9), (0.52, 1.1), (0.72, 0.2), (0.64, -1.5)),
            Slab(Pane, (0, 1.1, 0.34), (1.45, 0.5, 0.03), (-38, 0, 0)),
            Rod(
                Chrome,
                0.035f,
                (-0.82, 0.85, 0.1),
                (-0.68, 1.28, 0.18),
                (0, 1.32, 0.2),
                (0.68, 1.28, 0.18),
                (0.82, 0.85, 0.1)
            ),
        };

    /// <summary>Under sail. The sails stand at an angle, so they show from behind and hide little of the road.</summary>
    public static Blueprint Yacht() =>
        new(new YachtDummy { propellerSpeed = ScrewSpeed })
        {
            Strake(Teal, (0.5, 0.22, -1.6), (0.72, 0.22, 0), (0.06, 0.32, 1.75)),
            Strake(White, (0.66, 0.58, -1.8), (0.92, 0.56, 0.05), (0.06, 0.76, 2.2), height: 0.42f),
            Across(White, (0.62, 0.56, -1.85), (0, 0, -0.08)) with
            {
                Belly = Behind,
                Width = 0.44f,
            },
            new Rider((-0.28, 0.85, -1.25)) { Size = 0.9f },
            Row(7, t =>
                Cloth(
                    t * 6 % 2 < 0.5f ? White : Pink,
                    (0.06, 1.35 + 1.95 * t, 0.35),
                    (1.2 - 0.92 * t, 1.3 + 2.02 * t, -0.85 + 0.92 * t),
                    t
                )
            ),
            Row(5, t =>
                Cloth(
                    t * 4 % 2 < 0.5f ? Yellow : Orange,
                    (0, 1.15 + 1.45 * t, 1.95 - 0.95 * t),
                    (-1.05 + 0.7 * t, 1.15 + 1.5 * t, 0.75),
                    t
                )
            ),
            new Beam(Wood, (0.24, 0.82, 0.45), (0.14, 0.86, 1.85))
            {
                Width = 0.38f,
                Thickness = 0.18f,
                HeadSize = 0.68f,
            }.Pair,
            Screw((0, 0.26, -2.02), Yellow),
            new Rider((-0.72, 0.95, -0.3))
            {
                Size = 0.85f,
                Facing = 90,
                Lean = -22,
            }.Cheering,
            Across(Teal, (0.48, 0.22, -1.66)) with
            {
                Belly = Behind,
                Width = 0.34f,
                HeadSize = 0.66f,
            },
            new Beam(Navy, (0.72, 0.86, -1.75), (0.94, 0.84, -0.1))
            {
                Width = 0.22f,
                Thickness = 0.16f,
                HeadSize = 0.6f,
            }.Pair,
            new Beam(Red, (0, 3.62, 0.32), (0.25, 3.68, -0.05), (0.55, 3.6, -0.3))
            {
                Belly = (-1, 0, -1),
                Width = 0.22f,
                Thickness = 0.14f,
                HeadSize = 0.5f,
            },
            Deck(Sand, top: 0.72f, depth: 0.2f, (0, 2.1), (0.66, 1.1), (0.88, 0), (0.82, -1), (0.62, -1.82)),
            Deck(Iron, top: 0.52f, depth: 0.48f, (0, 1.7), (0.5, 0.9), (0.7, 0), (0.48, -1.6)),
            Rod(Wood, 0.06f, (0, 0.7, 0.4), (0, 3.72, 0.4)),
            Rod(Wood, 0.045f, (0, 1.12, 0.4), (1.25, 1.08, -0.9)),
            Rod(Chrome, 0.018f, (0, 0.85, 2.15), (0, 3.5, 0.42)),
            Ring(Wood, (-0.28, 1.08, -0.85), 0.2f, 0.03f, Ahead),
        };

    private static Point Funnel(float share, double height) =>
        new Vector3(0, (float)height, -0.55f) + Rotations.Euler(0, 45 + 270 * share, 0).Rotate(Vector3.UnitZ) * 0.24f;

    private static Propeller Screw(Point hub, Color tint) =>
        new(
            hub,
            Behind,
            Across(tint, (0.3, 0, 0)) with
            {
                Width = 0.2f,
                Thickness = 0.12f,
                HeadSize = 0.42f,
                HeadLift = 0.03f,
            },
            Rod(Chrome, 0.04f, (0, -0.3, 0), (0, 0.02, 0))
        );

    // One stripe of a sail, which the wind fills forwards; they get shorter towards the top.
    private static Beam Cloth(Color tint, Point from, Point to, float height) =>
        new(tint, from, Vector3.Lerp(from, to, 0.5f) + new Vector3(MathF.Sign(to.Value.X) * 0.12f, 0, 0.08f), to)
        {
            Belly = (-Math.Sign(to.Value.X), 0, -1),
            Width = 0.38f,
            Thickness = 0.16f,
            HeadSize = 0.66f - 0.16f * height,
        };
}
