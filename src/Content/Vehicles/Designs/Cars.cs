/*
 * Describes a small car, a buggy and a racing car, each as a Blueprint of wheels, beams and
 * riders, followed by the solid parts. Every wheel stands on the road with its hub one Radius up,
 * so an axle that joins a pair repeats the wheel's Z and uses its Radius as y. Some solid parts
 * hang on places that riders fill, and a rod hidden inside such a rider holds them until then.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 4.</summary>
internal static class Cars
{
    /// <summary>
    /// The axles at y = 0.44, z = 0.9 and -0.85 repeat the wheels' Radius and Z. The steering ring
    /// shares the driver's x, -0.27, and sits 0.24 above and 0.4 ahead of that seat, so it has to
    /// move with the driver and not with the cheering passenger at x = 0.3. The lamps are at
    /// negative z, the car's back.
    /// </summary>
    public static Blueprint Car() =>
        new(new CarDummy())
        {
            new Wheel(X: 0.9f, Z: 0.9f, Radius: 0.44f) { Width = 0.36f }.Pair,
            new Wheel(X: 0.9f, Z: -0.85f, Radius: 0.44f) { Width = 0.36f }.Pair,
            Girder
                .Along(Red, (0.66, 0.82, -1.25), (0.68, 0.76, 0), (0.6, 0.8, 1.3))
                .Facing(Outwards)
                .Headlong.LookingAhead.Pair,
            Girder.Across(Orange, (0.8, 0.98, -1.05), (0, 0.06, -0.06)).Facing((0, 1, -0.5)),
            new Rider((-0.27, 0.92, -0.3)) { Size = 0.92f },
            Girder.Along(Orange, (0.22, 0.96, 0.3), (0.2, 0.92, 0.9), (0.18, 0.7, 1.42)).Pair,
            Strut.Across(Yellow, (0.8, 0.54, -1.38), (0, 0, -0.12)).Facing((0, 0.4, -1)).Mirror,
            new Rider((0.3, 0.92, -0.3)) { Size = 0.92f }.Cheering,
            Slab(Crimson, (0, 0.6, 0), (1.3, 0.4, 2.6)),
            Axle(Chrome, 0.06f, (0.85, 0.44, 0.9)),
            Axle(Chrome, 0.06f, (0.85, 0.44, -0.85)),
            Rod(White, 0.04f, (0, 1.55, 0.24), (0.56, 1.5, 0.24), (0.66, 1, 0.42)).Pair,
            Slab(Pane, (0, 1.27, 0.33), (1.2, 0.55, 0.03), (-19, 0, 0)),
            Ring(Iron, (-0.27, 1.16, 0.1), 0.17f, 0.03f, (0, 0.5, -1)),
            Drum(Lamp, (0.66, 0.84, -1.4), 0.11f, 0.1f, Behind).Pair,
        };

    /// <summary>
    /// The rear wheels are larger, so the two hubs differ in height: the rear axle is at y = 0.62,
    /// while the front rods slope from 0.66 down to 0.46. The hidden rod near the end repeats the
    /// first two points of the lime struts with x negated; if the cage changes and the rod doesn't,
    /// it shows outside its rider.
    /// </summary>
    public static Blueprint Buggy() =>
        new(new BuggyDummy())
        {
            new Wheel(X: 0.95f, Z: -0.8f, Radius: 0.62f) { Width = 0.56f, Rim = Orange }.Pair,
            new Wheel(X: 0.9f, Z: 1.05f, Radius: 0.46f) { Width = 0.38f, Rim = Orange }.Pair,
            Strut.Along(Lime, (0.5, 0.8, -1.05), (0.52, 1.7, -0.6), (0.48, 1.75, 0.1), (0.45, 0.85, 0.75)).Pair,
            Panel.Along(Orange, (0, 0.95, 0.25), (0, 0.88, 0.9), (0, 0.68, 1.45)).Headlong.Prone,
            new Rider((0, 0.92, -0.3)),
            Plank.Along(Orange, (0.5, 0.7, -0.7), (0.58, 0.62, 0), (0.42, 0.66, 0.9)).Facing(Outwards).Pair,
            Plank.Across(Orange, (0.8, 1.36, -1.3)).Facing((0, 1, -0.4)),
            Strut.Across(Yellow, (0.62, 1.95, 0.05)).Facing(Ahead),
            Slab(Iron, (0, 0.6, 0), (0.95, 0.2, 2.1)),
            Slab(Slate, (0, 0.92, -0.9), (0.6, 0.45, 0.5)),
            Rod(Chrome, 0.07f, (0.18, 0.9, -1), (0.2, 0.95, -1.3), (0.26, 0.8, -1.55)).Pair,
            Rod(Chrome, 0.04f, (0.42, 0.9, -1), (0.42, 1.3, -1.28)).Pair,
            Axle(Chrome, 0.06f, (0.9, 0.62, -0.8)),
            Rod(Chrome, 0.05f, (0.3, 0.66, 0.9), (0.85, 0.46, 1.05)).Pair,
            Rod(White, 0.02f, (-0.5, 1.6, -0.7), (-0.55, 2.5, -0.95)),
            Cone(Red, (-0.55, 2.4, -1.14), 0.12f, 0.4f, Behind),
            // Inside the rider who is the back of the roll cage, it holds the flag up until that rider comes.
            Rod(Chrome, 0.05f, (-0.5, 0.8, -1.05), (-0.52, 1.7, -0.6)),
        };

    /// <summary>
    /// The cast is needed because the dummy takes its sound parameter as a number, while EngineNote
    /// names the choices. Feet are measured from the seat: (0, 0.52, -0.08) plus (0.1, -0.1, 0.48)
    /// puts them at (0.1, 0.42, 0.4), under the nose girder, which is at about y = 0.67 there.
    /// </summary>
    public static Blueprint F1() =>
        new(new F1Dummy { soundEventParam = (int)EngineNote.Racer })
        {
            // These reach ahead to z = 1.05 + 0.38 = 1.43 at the front, so the yellow blades of
            // the front wing, which start at 1.62, clear the tyres by about 0.19. Larger front
            // wheels or a wing further back use up that gap.
            new Wheel(X: 0.92f, Z: -0.95f, Radius: 0.48f) { Width = 0.56f, Rim = Yellow }.Pair,
            new Wheel(X: 0.85f, Z: 1.05f, Radius: 0.38f) { Width = 0.42f, Rim = Yellow }.Pair,
            Girder.Along(Teal, (0, 0.4, 1.8), (0, 0.6, 0.9), (0, 0.68, 0.3)).Tapered(0.55f, 1).Headlong,
            Girder.Along(Teal, (0, 0.62, -1.4), (0, 0.7, -1), (0, 0.86, -0.62)).Headlong.Prone,
            Sheet.Across(Yellow, (0.85, 1.2, -1.55)).Facing((0, 1, -0.2)),
            new Rider((0, 0.52, -0.08))
            {
                Size = 0.85f,
                Lean = -12,
                Feet = (0.1, -0.1, 0.48),
            },
            Girder
                .Along(Teal, (0.3, 0.42, -0.85), (0.5, 0.46, -0.2), (0.48, 0.48, 0.42))
                .Tapered(0.7f, 1)
                .Headlong.Prone.Pair,
            Blade.Along(Yellow, (0.98, 0.24, 1.62), (0.14, 0.26, 1.82)).Headlong.Pair,
            Slab(Iron, (0, 0.26, -0.05), (1.05, 0.12, 2.5)),
            Slab(Navy, (0.98, 1.16, -1.55), (0.06, 0.46, 0.66)).Pair,
            // Inside the rider who is the wing, it holds the end plates on until that rider comes.
            Axle(Iron, 0.04f, (0.96, 1.18, -1.5)),
            Rod(Iron, 0.04f, (0.24, 0.4, -1.2), (0.24, 1.14, -1.55)).Pair,
            Axle(Iron, 0.05f, (0.85, 0.48, -0.95)),
            Axle(Iron, 0.04f, (0.8, 0.38, 1.05)),
            Slab(Red, (0, 0.42, -1.42), (0.2, 0.16, 0.1)),
        };
}
