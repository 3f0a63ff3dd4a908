using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 9.</summary>
internal static class Planes
{
    private const float Ceiling = 6;
    private const float PropellerSpeed = 1100;

    public static Blueprint Airplane() =>
        new(new AirplaneDummy().Flying())
        {
            Barrel(7, Livery, ((0, 0.7, 0.3), 0.4f), ((0, 0.7, 1.25), 0.4f), ((0, 0.62, 2.05), 0.17f)),
            Barrel(7, Livery, ((0, 0.7, -0.85), 0.39f), ((0, 0.7, 0.35), 0.4f)),
            Barrel(5, Livery, ((0, 0.92, -2.15), 0.1f), ((0, 0.7, -0.85), 0.36f)),
            Pairs(Row(3, t => Wing(t == 0 ? Red : Yellow, (0.4, 0.55, 0.72 - 0.84 * t), (1.7, 0.72, 0.15 - 0.52 * t)))),
            Row(2, t => Fin(Red, (0, 1.05, -1.5 - 0.4 * t), (0, 2, -2.05 - 0.24 * t))),
            Wing(Yellow, (0.12, 0.95, -1.8), (0.95, 1.05, -2.12)).Pair,
            new Beam(Red, (1, 0.36, -0.1), (1, 0.38, 0.85))
            {
                Width = 0.34f,
                Thickness = 0.34f,
                Taper = (0.7f, 1),
                HeadSize = 0.76f,
            }
                .Headlong
                .Prone
                .Pair,
            new Propeller(
                (1, 0.4, 1.1),
                Ahead,
                Rotorcraft.Vane(Tyre, 0.42),
                Drum(Pane, default, 0.48f, 0.02f, Up)
            ).Pair,
            new Rider((0, 1.1, 1.05)) { Size = 0.8f },
            Fin(Red, (1.72, 0.72, -0.05), (1.76, 1.25, -0.35), 0.3f).Pair,
            Fin(Yellow, (0, 1.08, -1.1), (0, 1.75, -1.78), 0.32f),
            Wing(Red, (0.12, 0.93, -1.5), (0.9, 1.03, -1.88), 0.3f).Pair,
            Pairs(Row(2, t => new Beam(Navy, (0.5, 0.82, -1 + 1.25 * t), (0.5 - 0.04 * t, 0.82, 0.1 + 1.25 * t))
                {
                    Belly = (1, 0.4, 0),
                    Width = 0.16f,
                    Thickness = 0.12f,
                    HeadSize = 0.46f,
                })),
            new Rider((0, 1.2, 0.1)) { Size = 0.76f, Feet = (0.34, -0.2, 0.3) }.Cheering,
            Egg(Slate, (0, 0.7, 0.1), (0.78, 0.78, 4)),
            Egg(Pane, (0, 1.4, 1.15), (0.72, 1, 1.2)),
            Ball(Red, (0, 0.62, 2.08), 0.22f),
            Rod(Chrome, 0.04f, (0, 0.5, 0.4), (1.65, 0.68, -0.1)).Pair,
        };

    public static Blueprint Biplane() =>
        new(new BiplaneDummy().Flying())
        {
            Barrel(7, _ => Red, ((0, 0.95, 0), 0.36f), ((0, 0.95, 1.35), 0.38f)),
            Barrel(5, _ => Red, ((0, 1.1, -1.9), 0.08f), ((0, 0.95, -0.05), 0.33f)),
            Pairs(Row(2, t => Wing(Yellow, (0.35, 0.7, 0.85 - 0.42 * t), (1.6, 0.76, 0.85 - 0.42 * t)))),
            Pairs(Row(2, t => Wing(Yellow, (0.08, 1.85, 1.05 - 0.42 * t), (1.7, 1.9, 1.05 - 0.42 * t)))),
            new Propeller(
                (0, 0.95, 1.68),
                Ahead,
                [
                    .. Propeller.Blades(2, Wing(Wood, (0.06, 0, 0), (0.85, 0, 0), 0.26f)),
                    Cone(Chrome, (0, 0.14, 0), 0.16f, 0.3f, Up),
                    Drum(Pane, default, 0.9f, 0.02f, Up),
                ]
            ),
            new Rider((0, 1.3, -0.3)) { Size = 0.85f },
            Row(2, t => Fin(t == 0 ? Red : White, (0, 1.15, -1.5 - 0.34 * t), (0, 1.95, -1.68 - 0.3 * t))),
            Pairs(Row(2, t => Wing(Yellow, (0.1, 1.08, -1.5 - 0.32 * t), (0.88, 1.1, -1.62 - 0.26 * t), 0.34f))),
            Pairs(Row(2, t => new Beam(White, (1.3, 0.8, 0.85 - 0.42 * t), (1.3, 1.8, 1.05 - 0.42 * t))
                {
                    Belly = Behind,
                    Width = 0.22f,
                    Thickness = 0.16f,
                    HeadSize = 0.55f,
                })),
            new Wheel(X: 0.55f, Z: 0.9f, Radius: 0.3f) { Width = 0.24f, Lift = -0.2f }.Pair,
            Row(2, t =>
                Arc(White, (0, 0.95, 1.4), (0, 0.44 - 0.88 * t, 0), Ahead, 168) with
                {
                    Width = 0.32f,
                    Thickness = 0.22f,
                    HeadSize = 0.6f,
                }
            ),
            Wing(Red, (0.4, 1.83, 0.26), (1.66, 1.88, 0.26), 0.32f).Pair,
            Wing(Red, (0.35, 0.7, 0.05), (1.56, 0.76, 0.05), 0.32f).Pair,
            new Rider((0.9, 2.38, 0.85)) { Size = 0.7f, Act = Act.Balance }
                .Standing
                .Pair,
            new Rider((0, 1.32, -0.9)) { Size = 0.72f, Feet = (0.3, -0.24, 0.26) }.Cheering,
            Egg(Crimson, (0, 0.95, 0.35), (0.7, 0.7, 2.7)),
            Drum(Iron, (0, 0.95, 1.42), 0.38f, 0.24f, Ahead),
            Rod(Chrome, 0.03f, (0.28, 1.25, 0.85), (0.4, 1.82, 0.85)).Pair,
            Rod(Chrome, 0.035f, (0.25, 0.66, 0.8), (0.5, 0.1, 0.9)).Pair,
            Axle(Chrome, 0.035f, (1.6, 1.84, 0.84)),
        };

    public static Blueprint Twinjet() =>
        new(new TwinjetDummy { soundEventParam = (int)EngineNote.Jet }.Flying())
        {
            Pairs(Barrel(5, _ => Slate, ((0.4, 0.6, -1.7), 0.24f), ((0.4, 0.6, -0.1), 0.25f))),
            Barrel(6, _ => Purple, ((0, 0.68, -0.2), 0.34f), ((0, 0.68, 1.1), 0.3f)),
            Barrel(4, _ => Purple, ((0, 0.55, 2.3), 0.05f), ((0, 0.66, 1.1), 0.22f)),
            Pairs(Row(3, t => new Beam(
                    t == 1 ? Pink : Purple,
                    (0.88 + 0.72 * t, 0.56, -1.3 - 0.1 * t),
                    (0.6 + 0.92 * t, 0.56, 0.55 - 1.2 * t)
                )
                {
                    Width = 0.44f - 0.06f * t,
                    Thickness = 0.16f,
                    HeadSize = 0.66f - 0.08f * t,
                    Spread = (0, -0.04f),
                })),
            Pairs(Row(2, t => Fin(Pink, (0.5, 0.85, -1.05 - 0.38 * t), (0.82, 1.8, -1.55 - 0.22 * t)))),
            new Rider((0, 0.92, 0.75)) { Size = 0.76f, Lean = -8 },
            Wing(Pink, (0.25, 0.7, 1.25), (0.88, 0.74, 0.9), 0.3f).Pair,
            Wing(Purple, (0.62, 0.6, -1.55), (1.25, 0.58, -2), 0.34f).Pair,
            new Beam(White, (0, 0.85, -1.5), (0, 1.05, -0.7), (0, 1.1, 0.15))
            {
                Width = 0.34f,
                Thickness = 0.22f,
                HeadSize = 0.68f,
            },
            new Beam(White, (0, 0.5, -2), (0, 0.55, -0.9))
            {
                Width = 0.22f,
                Thickness = 0.2f,
                HeadSize = 0.55f,
            },
            new Beam(Yellow, (1.76, 0.5, -1.3), (1.76, 0.5, -0.2))
            {
                Width = 0.18f,
                Thickness = 0.18f,
                HeadSize = 0.5f,
            }
                .Headlong
                .Prone
                .Pair,
            new Beam(Yellow, (1.15, 0.32, -0.9), (1.15, 0.32, 0.35))
            {
                Width = 0.22f,
                Thickness = 0.2f,
                HeadSize = 0.58f,
            }
                .Headlong
                .Prone
                .Pair,
            new Beam(Tyre, (0.5, 0.55, -0.1), (0.46, 0.5, 0.85))
            {
                Belly = Outwards,
                Width = 0.36f,
                Thickness = 0.26f,
                HeadSize = 0.66f,
            }
                .Headlong
                .Pair,
            new Rider((0, 1.3, -0.55)) { Size = 0.72f, Feet = (0.32, -0.24, 0.28) }.Cheering,
            new Propeller(
                (0.4, 0.6, -1.85),
                Behind,
                [
                    .. Propeller.Blades(3, Slab(Yellow, default, (0.42, 0.04, 0.08))),
                    Cone(Orange.WithAlpha(0.75f), (0, 0.4, 0), 0.22f, 0.8f, Up),
                ]
            ).Pair,
            Drum(Iron, (0.4, 0.6, -0.95), 0.23f, 1.75f, Ahead).Pair,
            Ring(Iron, (0.4, 0.6, -1.8), 0.27f, 0.07f, Ahead).Pair,
            Egg(Navy, (0, 0.66, 0.7), (0.6, 0.6, 2.8)),
            Egg(Pane, (0, 1.15, 0.85), (0.62, 1.02, 1.35)),
            Cone(Iron, (0, 0.54, 2.5), 0.12f, 0.5f, Ahead),
            Deck(Navy, top: 0.55f, depth: 0.06f, (0, 0.9), (1.55, -0.75), (1.6, -1.3)),
        };

    private static Color Livery(float height) => height < -0.5f ? Red : White;

    private static Beam Wing(Color tint, Point root, Point tip, float chord = 0.42f) =>
        new(tint, root, tip)
        {
            Width = chord,
            Thickness = 0.17f,
            Taper = (1.1f, 0.85f),
            HeadSize = chord * 1.6f,
            HeadLift = 0.05f,
        };

    private static Beam Fin(Color tint, Point root, Point tip, float chord = 0.38f) =>
        Wing(tint, root, tip, chord) with
        {
            Belly = Outwards,
            HeadLift = 0,
        };

    private static AirVehicleWithPropellers Flying(this AirVehicleWithPropellers plane)
    {
        plane.controlAxis = Axis2D.Y;
        plane.centeringOnX = true;
        plane.exposedToGravity = false;
        plane.maxAltitude = Ceiling;
        plane.propellerSpeed = PropellerSpeed;
        return plane;
    }
}
