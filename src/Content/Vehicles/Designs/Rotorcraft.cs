/*
 * Builds the blueprints of a helicopter, a drone and a tiltrotor. Each dummy goes through
 * Hovering, which hands it to Planes.Airborne with both axes and a rotor speed, so the altitude
 * limit and the lack of gravity are the same as for planes. Rotors come first or nearly first in
 * the lists, since the early places have to give the aircraft its shape. Fixed rods and eggs then
 * mark the masts, arms and cabin inside the riders' beams and barrels.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 8. Without the boat tier they start with 25 riders, so those alone must look like the aircraft.</summary>
internal static class Rotorcraft
{
    /// <summary>
    /// Fixed parts end where the riders' parts begin: the mast rod reaches (0, 2.2, 0.25), the main
    /// rotor's hub, and the landing legs end at x 0.92, where the skids lie. The crimson egg is
    /// 1.24 across, so its 0.62 radius stays inside the barrel's 0.66 at the same place. Moving a
    /// rotor or a skid means moving its support as well.
    /// </summary>
    public static Blueprint Helicopter() =>
        new(new HelicopterDummy().Hovering(rotorSpeed: 620))
        {
            Propeller.Rotor((0, 2.2, 0.25), Up, blades: 4, Blade.Along(Yellow, (0.14, 0, 0), (1.68, 0, 0))),
            Barrel(
                10,
                y => y < -0.5f ? Navy : Red,
                ((0, 1.2, -0.75), 0.28f),
                ((0, 1.02, 0.1), 0.66f),
                ((0, 0.98, 0.9), 0.64f)
            ),
            Barrel(3, _ => Orange, ((0, 1.5, -2.2), 0.09f), ((0, 1.22, -0.7), 0.16f)),
            new Rider((0, 0.72, 1.05)) { Size = 0.82f },
            Strut.Along(Navy, (0.92, 0.06, 1.2), (0.92, 0.04, 0), (0.92, 0.12, -0.8)).Headlong.Pair,
            Blade.Along(Red, (0, 1.35, -2.1), (0, 2.2, -2.4)).Facing((-1, 0, 0)),
            Propeller.Rotor((0.24, 1.85, -2.3), Outwards, blades: 2, Vane.Along(Yellow, (0.02, 0, 0), (0.55, 0, 0))),
            Blade.Across(Red, (0.66, 1.52, -1.8)),
            Sheet.Along(Navy, (0, 0.36, 0.8), (0, 0.42, 1.45), (0, 0.8, 1.8)).Facing((0, -1, 1)).Headlong,
            Pole.Along(Orange, (0.22, 1.82, 0.7), (0.24, 1.84, 0.1), (0.24, 1.7, -0.5)).Headlong.Pair,
            Blade.Along(Red, (0.45, 0.45, 0.8), (0.5, 0.6, 1.35), (0.2, 0.75, 1.75)).Facing((1, -0.6, 0)).Pair,
            Strut.Along(Orange, (0.78, 0.95, 0.9), (0.84, 0.98, 0.15), (0.52, 1.12, -0.6)).Facing(Outwards).Pair,
            Rope.Along(Navy, (0.92, 0.08, 0.3), (0.8, 0.45, 0.3), (0.45, 0.6, 0.3)).Facing(Behind).Pair,
            new Rider((1.08, 0.55, -0.2)) { Size = 0.72f }
                .Standing
                .Cheering
                .Pair,
            Vane.Along(Red, (0, 1.35, -2.1), (0, 0.8, -2.35)).Facing(Outwards),
            Egg(Crimson, (0, 1.02, 0.1), (1.24, 1.24, 1.7)),
            Egg(Pane, (0, 1, 1.02), (1.36, 1.36, 1.56)),
            Rod(Chrome, 0.07f, (0, 1.6, 0.25), (0, 2.2, 0.25)),
            Rod(Crimson, 0.08f, (0, 1.2, -0.5), (0, 1.52, -2.25)),
            Rod(Chrome, 0.04f, (0.35, 0.5, 0.75), (0.8, 0.36, 0.75), (0.92, 0.1, 0.75)).Pair,
            Rod(Chrome, 0.04f, (0.35, 0.55, -0.2), (0.8, 0.36, -0.2), (0.92, 0.1, -0.2)).Pair,
        };

    /// <summary>
    /// Corners hands its callback a function that turns a reach and a height into a point, so one
    /// expression yields four pieces. With a reach of 0.98, t 0 gives z 0.98 and t 1 gives -0.98,
    /// both at x 0.98, and Pairs adds the left side. Beams can call the function several times, as
    /// the arms do for their two ends.
    /// </summary>
    public static Blueprint Drone()
    {
        // The front and the rear corner on the right, at the given distance from the middle and height.
        static Piece[] Corners(Func<Func<double, double, Point>, Piece> make) =>
            Pairs(Row(2, t => make((reach, y) => (reach, y, reach * (1 - 2 * t)))));
        // Half is 1 or -1 and turns the arm outwards or inwards, so two calls close a ring round a
        // rotor, save for 12 degrees at each join. The sign of the hub's Z tells front from rear
        // for the colour. The ring's radius of 0.66 leaves room for vanes that reach 0.48 from the
        // hub.
        static Beam Guard(Point hub, int half) =>
            Strut.Arc(hub.Value.Z > 0 ? Lime : Orange, hub, (0.66 * half, 0, 0), Up, 168);

        // Used as both the X and the Z distance, so the hubs are about 1.39 from the middle along
        // the diagonal. Arms, rotors, guards, motors and rods take it from here and move together.
        // Neighbouring hubs are 1.96 apart, which leaves 0.64 between two guards of radius 0.66;
        // below 0.66 here, they would overlap.
        const double Hub = 0.98;
        // The upper set of vanes, at 1.12, is a second Propeller with its axis Down, on the same
        // hubs as the first set, whose axis is Up at height 1.
        return new(new DroneDummy { soundEventParam = (int)EngineNote.Drone }.Hovering(rotorSpeed: 1000))
        {
            // Starts at a reach of 0.2, inside the body's 0.38 radius, so that the arm has no gap
            // at its root.
            Corners(at => Strut.Along(Navy, at(0.2, 0.72), at(Hub, 0.72))),
            Corners(at => Propeller.Rotor(at(Hub, 1), Up, blades: 1, Vane.Across(Tyre, (0.48, 0, 0)))),
            Barrel(
                8,
                y => y > 0.5f ? Lime : Navy,
                ((0, 0.72, -0.75), 0.2f),
                ((0, 0.72, 0), 0.38f),
                ((0, 0.72, 0.8), 0.2f)
            ),
            Corners(at => Guard(at(Hub, 1), half: 1)),
            Corners(at => Guard(at(Hub, 1), half: -1)),
            new Rider((0, 1.32, -0.1)) { Size = 0.88f, Feet = (0.3, -0.26, 0.34) },
            Corners(at => Rope.Along(Slate, at(0.62, 0.04), at(0.52, 0.4), at(0.28, 0.66)).Facing(Outwards)),
            Corners(at => new Propeller(at(Hub, 1.12), Down, Vane.Across(Yellow, (0.48, 0, 0)).Facing(Down))),
            Rope.Along(Tyre, (0.62, 0.04, -0.8), (0.62, 0.04, 0.8)).Pair,
            Pole.Along(Orange, (0, 0.26, -0.4), (0, 0.24, 0.5)).Headlong.Prone,
            Egg(Iron, (0, 0.72, 0), (0.74, 0.74, 1.6)),
            Corners(at => Drum(Iron, at(Hub, 0.85), 0.13f, 0.36f, Up)),
            // Inside the arms, it holds the rotors on until those riders come.
            Corners(at => Rod(Iron, 0.05f, at(0.3, 0.72), at(Hub, 0.72))),
            Drum(Iron, (0, 0.66, 0.9), 0.2f, 0.3f, Ahead),
            Ball(Plasma, (0, 0.66, 1.02), 0.13f),
            Ball(Red, (0, 0.74, -0.86), 0.11f),
        };
    }

    /// <summary>
    /// Each rotor stands on a rod from y 1.16 to 1.95 at x 1.17, and the axle at 1.16 joins the two
    /// rods through the wing, so hub, rod and axle move as one. Blades reach 0.7 from hubs 2.34
    /// apart, which leaves 0.94 between the discs. The axis (0, 1, 0.12) tips them about 7 degrees
    /// forward.
    /// </summary>
    public static Blueprint Tiltrotor() =>
        new(new TiltrotorDummy().Hovering(rotorSpeed: 760))
        {
            Propeller
                .Rotor((1.17, 1.95, 0.35), (0, 1, 0.12), blades: 3, Blade.Along(Orange, (0.06, 0, 0), (0.7, 0, 0)))
                .Pair,
            Barrel(7, Livery, ((0, 0.62, -0.3), 0.36f), ((0, 0.6, 0.5), 0.4f), ((0, 0.58, 1.3), 0.34f)),
            Barrel(5, Livery, ((0, 0.85, -1.9), 0.13f), ((0, 0.62, -0.4), 0.34f)),
            Plank.Along(White, (0.05, 1.14, 0.52), (1.04, 1.2, 0.48)).Pair,
            Girder.Along(Navy, (1.18, 0.72, 0.35), (1.18, 1.66, 0.35)).Facing(Behind).Tapered(0.7f, 1).Headlong.Pair,
            Plank.Across(White, (0.66, 0.98, -1.85)),
            Blade.Along(Orange, (0.7, 0.72, -1.8), (0.74, 1.6, -2)).Facing(Outwards).Pair,
            new Rider((0, 0.46, 1.4)) { Size = 0.66f },
            Blade.Along(White, (0.05, 1.12, 0.14), (1.02, 1.18, 0.18)).Pair,
            Vane.Along(Teal, (0.2, 0.98, -0.5), (0.14, 1.02, -1.6)).Pair,
            Strut.Along(Navy, (0.5, 0.28, 0.75), (0.58, 0.28, 0.1), (0.5, 0.28, -0.55)).Facing(Outwards).Headlong.Pair,
            Blade.Along(Teal, (0.26, 0.28, 1.1), (0.28, 0.32, 1.65), (0.06, 0.42, 2)).Facing((1, -1, 0)).Pair,
            Vane.Along(Orange, (0, 1.1, -1.6), (0, 1.12, -0.3)),
            Vane.Along(Orange, (0, 1.2, 0.6), (0, 1.08, 1.3)),
            Egg(Teal, (0, 0.62, 0.15), (0.74, 0.74, 2.6)),
            Egg(Pane, (0, 0.64, 1.44), (0.84, 0.88, 1.2)),
            Axle(Chrome, 0.06f, (1.17, 1.16, 0.35)),
            Rod(Chrome, 0.05f, (1.17, 1.16, 0.35), (1.17, 1.95, 0.35)).Pair,
        };

    /// <summary>
    /// Splits at the same share of the barrel's radius as the planes' livery, with Teal above
    /// instead of White.
    /// </summary>
    private static Color Livery(float height) => height < -0.4f ? Navy : Teal;

    /// <summary>
    /// Passing both axes lets the player steer sideways as well as up and down, and for that reason
    /// Airborne leaves centring in X off.
    /// </summary>
    private static AirVehicleWithPropellers Hovering(this RotorcraftDummy craft, float rotorSpeed) =>
        craft.Airborne(Axis2D.X | Axis2D.Y, rotorSpeed);
}
