/*
 * Describes two motorbikes, each a Blueprint of wheels, beams and a seated rider, followed by the
 * solid parts. The beams are riders too, so thin rods run inside some of them to keep the loose
 * parts joined while those places are empty. A wheel is given no height: its hub is one Radius
 * above the road, and the forks are placed to meet it there.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 3.</summary>
internal static class Bikes
{
    /// <summary>
    /// The rider's Hands are measured from the seat: (0, 1.3, -0.4) plus (0.42, 0.14, 0.78) is
    /// (0.42, 1.44, 0.38), on the handlebar at y = 1.45, z = 0.42. Move the seat and the grip moves
    /// too. The fork plank and the rod inside it both start at the front wheel's hub, z = 0.95.
    /// </summary>
    public static Blueprint Motorcycle() =>
        new(new MotorcycleDummy())
        {
            new Wheel(X: 0, Z: -0.85f, Radius: 0.5f) { Width = 0.46f },
            new Wheel(X: 0, Z: 0.95f, Radius: 0.5f) { Width = 0.36f },
            Girder
                .Along(Red, (0, 1.25, -1.15), (0, 0.98, -0.4), (0, 1.08, 0.25), (0, 1.22, 0.85))
                .Tapered(0.75f, 1)
                .Headlong.Prone,
            new Rider((0, 1.3, -0.4))
            {
                Lean = 32,
                Hands = (0.42, 0.14, 0.78),
                Feet = (0.38, -0.5, 0.1),
            },
            Plank.Along(Yellow, (0, 0.52, 0.95), (0, 1.5, 0.48)).Facing(Ahead).Splayed(0.17f, 0.36f),
            Strut
                .Along(Yellow, (0.2, 0.5, 0.3), (0.36, 0.48, -0.4), (0.44, 0.85, -1.1))
                .Facing(Outwards)
                .Headlong.LookingAhead.Pair,
            Slab(Iron, (0, 0.62, 0.04), (0.4, 0.5, 0.66)),
            Rod(Slate, 0.05f, (0.27, 0.5, -0.85), (0.2, 0.62, 0)).Pair,
            Axle(Iron, 0.045f, (0.5, 1.45, 0.42)),
            Slab(Lamp, (0, 1.14, -1.24), (0.22, 0.1, 0.08)),
            // Inside the fork and the spine, they hold the handlebar and the lamp on until those riders come.
            Rod(Slate, 0.045f, (0, 0.5, 0.95), (0, 1.45, 0.42)),
            Rod(Slate, 0.05f, (0, 1.12, -1.2), (0, 0.9, -0.35), (0, 0.92, 0.2), (0, 1.3, 0.58)),
        };

    /// <summary>
    /// The raised handlebar ends at (0.56, 1.84, 0.1), and the seat plus Hands comes to (0.52,
    /// 1.84, 0.12), so the two have to change together. The orange arc is a mudguard centred on the
    /// rear hub, (0, 0.54, -0.9); its offset is 0.67 long, which keeps it outside the tyre's 0.54.
    /// </summary>
    public static Blueprint Chopper() =>
        new(new ChopperDummy())
        {
            new Wheel(X: 0, Z: -0.9f, Radius: 0.54f) { Width = 0.7f, Rim = Orange },
            new Wheel(X: 0, Z: 1.4f, Radius: 0.44f) { Width = 0.28f, Rim = Orange },
            Girder.Along(Purple, (0, 0.95, -0.62), (0, 0.72, -0.25), (0, 0.92, 0.25), (0, 1.18, 0.55)).Headlong.Prone,
            new Rider((0, 1.06, -0.34))
            {
                Lean = -14,
                Hands = (0.52, 0.78, 0.46),
                Feet = (0.4, -0.36, 0.56),
            },
            Sheet.Arc(Orange, (0, 0.54, -0.9), (0, 0.3, -0.6), Outwards, 85).Headlong,
            Rope.Along(Yellow, (0.22, 0.44, 1.4), (0.22, 1.5, 0.5)).Facing(Outwards).Pair,
            Rod(Chrome, 0.04f, (0.2, 0.44, 1.4), (0.2, 1.4, 0.58), (0.34, 1.86, 0.32), (0.56, 1.84, 0.1)).Pair,
            Slab(Iron, (0, 0.5, 0.1), (0.4, 0.42, 0.7)),
            Rod(Chrome, 0.07f, (0.2, 0.5, 0.3), (0.46, 0.36, -0.3), (0.52, 0.5, -1.45)).Pair,
            Cone(Orange, (0.52, 0.52, -1.66), 0.08f, 0.3f, Behind).Pair,
            Ball(Lamp, (0, 1.22, 0.9), 0.12f),
            // Inside the spine, they join the fork to the engine until that rider comes.
            Rod(Slate, 0.05f, (0, 0.9, -0.62), (0, 0.72, -0.25), (0, 0.9, 0.25), (0, 1.24, 0.62)),
            Axle(Slate, 0.04f, (0.2, 1.24, 0.66)),
        };
}
