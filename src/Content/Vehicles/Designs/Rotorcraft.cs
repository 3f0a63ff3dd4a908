using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 8. Without the boat tier they start with 25 riders, so those alone must look like the aircraft.</summary>
internal static class Rotorcraft
{
    private const float Ceiling = 6;

    public static Blueprint Helicopter() =>
        new(new HelicopterDummy { propellerSpeed = 620 }.Hovering())
        {
            new Propeller(
                (0, 2.2, 0.25),
                Up,
                [
                    .. Propeller.Blades(
                        4,
                        new Beam(Yellow, (0.14, 0, 0), (1.66, 0, 0))
                        {
                            Width = 0.34f,
                            Thickness = 0.16f,
                            HeadSize = 0.66f,
                        }
                    ),
                    Ball(Chrome, (0, 0.04, 0), 0.17f),
                ]
            ),
            Barrel(
                10,
                y => y < -0.5f ? White : Red,
                ((0, 1.2, -0.75), 0.28f),
                ((0, 1.02, 0.1), 0.66f),
                ((0, 0.98, 0.9), 0.64f)
            ),
            Barrel(3, _ => Red, ((0, 1.42, -2.15), 0.08f), ((0, 1.22, -0.7), 0.15f)),
            new Rider((0, 0.72, 1.05)) { Size = 0.82f },
            new Beam(Slate, (0.8, 0.08, -0.55), (0.8, 0.06, 0.7), (0.8, 0.28, 1.3))
            {
                Width = 0.24f,
                Thickness = 0.18f,
                HeadSize = 0.62f,
            }
                .Headlong
                .Pair,
            new Beam(White, (0, 1.2, -2.05), (0, 2.1, -2.4))
            {
                Belly = (-1, 0, 0),
                Width = 0.36f,
                Thickness = 0.16f,
                HeadSize = 0.62f,
            },
            new Propeller((0.22, 1.75, -2.28), Outwards, Propeller.Blades(2, Vane(Yellow, 0.42, quarter: true))),
            Across(White, (0.62, 1.4, -1.75)) with
            {
                Width = 0.32f,
                Thickness = 0.14f,
                HeadSize = 0.6f,
            },
            new Beam(White, (0, 0.36, 0.8), (0, 0.42, 1.45), (0, 0.8, 1.8))
            {
                Belly = (0, -1, 1),
                Width = 0.56f,
                Thickness = 0.22f,
            }.Headlong,
            new Beam(White, (0.22, 1.68, -0.6), (0.24, 1.86, 0.1), (0.22, 1.82, 0.7))
            {
                Width = 0.36f,
                HeadSize = 0.72f,
            }
                .Headlong
                .Pair,
            new Beam(White, (0.45, 0.45, 0.8), (0.5, 0.6, 1.35), (0.2, 0.75, 1.75))
            {
                Belly = (1, -0.6, 0),
                Width = 0.34f,
                Thickness = 0.18f,
                HeadSize = 0.62f,
            }.Pair,
            new Beam(White, (0.6, 0.85, 0.1), (1.4, 0.75, 0))
            {
                Width = 0.4f,
                Thickness = 0.16f,
                HeadSize = 0.62f,
            }.Pair,
            new Beam(Yellow, (1.32, 0.56, -0.5), (1.32, 0.56, 0.55))
            {
                Width = 0.26f,
                Thickness = 0.24f,
                HeadSize = 0.66f,
            }
                .Headlong
                .Prone
                .Pair,
            new Rider((1, 0.98, 0.05)) { Size = 0.72f }
                .Cheering
                .Pair,
            new Beam(White, (0, 1.3, -2), (0, 0.72, -2.3))
            {
                Belly = Outwards,
                Width = 0.26f,
                Thickness = 0.14f,
                HeadSize = 0.5f,
            },
            Egg(Crimson, (0, 1.02, 0.1), (1.24, 1.24, 1.7)),
            Egg(Pane, (0, 1, 1.02), (1.36, 1.36, 1.56)),
            Rod(Chrome, 0.07f, (0, 1.6, 0.25), (0, 2.2, 0.25)),
            Rod(Crimson, 0.08f, (0, 1.2, -0.5), (0, 1.44, -2.2)),
            Rod(Chrome, 0.04f, (0.35, 0.5, 0.7), (0.7, 0.36, 0.7), (0.8, 0.1, 0.7)).Pair,
            Rod(Chrome, 0.04f, (0.35, 0.55, -0.15), (0.7, 0.36, -0.15), (0.8, 0.1, -0.15)).Pair,
        };

    public static Blueprint Drone()
    {
        const double Reach = 0.98;
        Point[] hubs = [(Reach, 1, Reach), (Reach, 1, -Reach)];
        static Beam Guard(Point hub, int half) =>
            Arc(hub.Value.Z > 0 ? Lime : Orange, hub, (0.66 * half, 0, 0), Up, 168) with
            {
                Width = 0.28f,
                Thickness = 0.18f,
                HeadSize = 0.62f,
            };
        return new(new DroneDummy { propellerSpeed = 1000, soundEventParam = (int)EngineNote.Drone }.Hovering())
        {
            Pairs(
                hubs.Select(hub => new Beam(
                    White,
                    hub.Value * new Vector3(0.2f, 0.72f, 0.2f),
                    hub.Value with
                    {
                        Y = 0.72f,
                    }
                )
                {
                    Width = 0.3f,
                    Thickness = 0.22f,
                    HeadSize = 0.64f,
                })
            ),
            Pairs(hubs.Select(hub => new Propeller(hub, Up, Vane(Tyre, 0.48)))),
            Barrel(
                8,
                y => y > 0.5f ? White : Slate,
                ((0, 0.72, -0.75), 0.2f),
                ((0, 0.72, 0), 0.38f),
                ((0, 0.72, 0.8), 0.2f)
            ),
            Pairs(hubs.SelectMany(hub => (Beam[])[Guard(hub, 1), Guard(hub, -1)])),
            new Rider((0, 1.32, -0.1)) { Size = 0.88f, Feet = (0.3, -0.26, 0.34) },
            Pairs(
                hubs.Select(hub => new Beam(
                    Slate,
                    hub.Value * new Vector3(0.68f, 0.04f, 0.5f),
                    hub.Value * new Vector3(0.58f, 0.4f, 0.45f),
                    hub.Value * new Vector3(0.28f, 0.66f, 0.36f)
                )
                {
                    Belly = Outwards,
                    Width = 0.22f,
                    Thickness = 0.16f,
                    HeadSize = 0.5f,
                })
            ),
            Pairs(
                hubs.Select(hub => new Propeller(
                    hub.Value + Vector3.UnitY * 0.12f,
                    Down,
                    Vane(Tyre, 0.48, across: true) with
                    {
                        Belly = Down,
                    }
                ))
            ),
            new Beam(Tyre, (0.68, 0.04, -0.75), (0.68, 0.04, 0.75))
            {
                Width = 0.22f,
                Thickness = 0.16f,
                HeadSize = 0.55f,
            }.Pair,
            new Beam(Orange, (0, 0.26, -0.4), (0, 0.24, 0.5)) { Width = 0.36f, HeadSize = 0.85f }
                .Headlong
                .Prone,
            Egg(Iron, (0, 0.72, 0), (0.74, 0.74, 1.6)),
            Pairs(hubs.Select(hub => Drum(Iron, hub.Value with { Y = 0.85f }, 0.13f, 0.36f, Up))),
            Pairs(hubs.Select(hub => Drum(Pane, hub, 0.56f, 0.02f, Up))),
            Drum(Iron, (0, 0.66, 0.9), 0.2f, 0.3f, Ahead),
            Ball(Plasma, (0, 0.66, 1.02), 0.13f),
            Ball(Red, (0, 0.74, -0.86), 0.11f),
        };
    }

    public static Blueprint Tiltrotor() =>
        new(new TiltrotorDummy { propellerSpeed = 760 }.Hovering())
        {
            new Propeller(
                (1.1, 2, 0.35),
                (0, 1, 0.25),
                [
                    .. Propeller.Blades(
                        3,
                        new Beam(Orange, (0.06, 0, 0), (0.68, 0, 0))
                        {
                            Width = 0.24f,
                            Thickness = 0.12f,
                            HeadSize = 0.48f,
                        }
                    ),
                    Ball(White, (0, 0.03, 0), 0.12f),
                ]
            ).Pair,
            Barrel(
                7,
                y => y < -0.4f ? White : Teal,
                ((0, 0.72, -0.3), 0.42f),
                ((0, 0.7, 0.5), 0.46f),
                ((0, 0.66, 1.3), 0.38f)
            ),
            Barrel(5, y => y < -0.4f ? White : Teal, ((0, 1.1, -1.9), 0.14f), ((0, 0.72, -0.4), 0.4f)),
            new Beam(White, (0.05, 1.32, 0.2), (1.05, 1.36, 0.2))
            {
                Width = 0.5f,
                Thickness = 0.2f,
                HeadSize = 0.7f,
            }.Pair,
            new Beam(Teal, (1.12, 0.85, 0.06), (1.12, 1.76, 0.29))
            {
                Belly = Behind,
                Width = 0.38f,
                Thickness = 0.36f,
                Taper = (0.7f, 1),
            }
                .Headlong
                .Pair,
            Across(White, (0.72, 1.2, -1.85)) with
            {
                Width = 0.42f,
                Thickness = 0.16f,
                HeadSize = 0.66f,
            },
            new Beam(Orange, (0.76, 0.9, -1.8), (0.76, 1.85, -2))
            {
                Belly = Outwards,
                Width = 0.4f,
                Thickness = 0.16f,
                HeadSize = 0.62f,
            }.Pair,
            new Rider((0, 0.56, 1.38)) { Size = 0.68f },
            new Beam(White, (0.1, 1.26, -0.22), (1, 1.3, -0.15))
            {
                Width = 0.36f,
                Thickness = 0.16f,
                HeadSize = 0.6f,
            }.Pair,
            new Beam(Teal, (0.58, 0.3, -0.55), (0.66, 0.3, 0.1), (0.56, 0.3, 0.75))
            {
                Belly = Outwards,
                Width = 0.34f,
                HeadSize = 0.66f,
            }
                .Headlong
                .Pair,
            new Beam(White, (0.3, 0.34, 1.1), (0.32, 0.4, 1.65), (0.06, 0.5, 2))
            {
                Belly = (1, -1, 0),
                Width = 0.3f,
                Thickness = 0.18f,
                HeadSize = 0.55f,
            }.Pair,
            new Beam(Orange, (0, 1.24, 0.5), (0, 1.14, 1.25))
            {
                Width = 0.26f,
                Thickness = 0.16f,
                HeadSize = 0.55f,
            },
            new Beam(Slate, (0, 0.36, -0.4), (0, 0.3, -1.6))
            {
                Width = 0.5f,
                Thickness = 0.14f,
                HeadSize = 0.62f,
            },
            new Rider((0, 1.25, -0.85)) { Size = 0.78f, Feet = (0.36, -0.26, 0.26) }.Cheering,
            new Rider((0, 1.55, 0.2)) { Size = 0.78f, Act = Act.Balance },
            Egg(Navy, (0, 0.72, 0.15), (0.86, 0.86, 2.6)),
            Egg(Pane, (0, 0.72, 1.42), (0.92, 0.92, 1.2)),
            Axle(Chrome, 0.06f, (1.1, 1.32, 0.18)),
            Rod(Chrome, 0.05f, (1.1, 1.3, 0.18), (1.1, 2, 0.35)).Pair,
        };

    /// <summary>One rider across a hub, as both blades of a small rotor.</summary>
    public static Beam Vane(Color tint, double reach, bool across = false, bool quarter = false)
    {
        Vector3 tip = (across ? Vector3.UnitZ : Vector3.UnitX) * (float)reach;
        return new(tint, quarter ? tip * -0.1f : -tip, tip * (quarter ? 1.2f : 1))
        {
            Width = 0.22f,
            Thickness = 0.12f,
            HeadSize = 0.48f,
            HeadLift = 0.04f,
        };
    }

    private static RotorcraftDummy Hovering(this RotorcraftDummy craft)
    {
        craft.controlAxis = Axis2D.X | Axis2D.Y;
        craft.exposedToGravity = false;
        craft.maxAltitude = Ceiling;
        return craft;
    }
}
