/*
 * Describes a tank, a mammoth and a missile truck, each as a Blueprint that takes its dummy and
 * then a list of entries, added in the order written. Belts, wheels, beams and seated riders come
 * first, and the solid parts after them. Places are x to the side, y up from the road and z ahead.
 * Nothing ties a part to its neighbour but matching numbers, so parts that touch have to be moved
 * together. The beams marked Launched are one on the tank, a pair on the mammoth and six on the
 * truck.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 6. The launch seats are among those that the required crowd fills, so each of them can always fire.</summary>
internal static class Armour
{
    /// <summary>
    /// The sand drums low at the sides repeat the belt's numbers: z goes from -1.15 at t = 0 to
    /// 1.15 at t = 1, and their height, 0.46, is the belt's radius. The turret's arcs and drum all
    /// centre on x = 0, z = -0.15. The launched strut carries on the line of the barrel: it starts
    /// 0.05 ahead of the barrel's end, and both climb at about 19 degrees (0.38 over 1.1, and 0.35
    /// over 1).
    /// </summary>
    public static Blueprint Tank() =>
        new(new TankDummy())
        {
            new Belt(X: 1.08f, Back: -1.15f, Front: 1.15f, Radius: 0.46f, Riders: 4).Pair,
            HeadToToe(Row(4, t => Panel.Across(Army, (0.72, 0.92, -1.25 + 2.5 * t), (0, 0.1, 0)))),
            Pole.Arc(Moss, (0, 1.3, -0.15), (0.08, 0, 0.66), Up, 165).Pair,
            Pole.Arc(Sand, (0, 1.62, -0.15), (-0.52, 0, -0.06), Up, 165),
            Pole.Arc(Sand, (0, 1.62, -0.15), (0.52, 0, 0.06), Up, 165),
            new Rider((0, 1.82, -0.18)) { Size = 0.9f, Hands = (0.36, 0.06, 0.25) }.Standing,
            Pole.Along(Sand, (0, 1.5, 0.3), (0, 1.88, 1.4)).Headlong.LookingAhead,
            Strut.Along(Red, (0, 1.9, 1.45), (0, 2.25, 2.45)).Launched.Headlong.LookingAhead,
            Sheet.Along(Moss, (1.08, 1.06, -0.05), (1.08, 1.06, -0.9), (1.08, 0.92, -1.45)).Pair,
            Sheet.Along(Moss, (1.08, 1.06, 0.1), (1.08, 1.06, 0.9), (1.08, 0.92, 1.45)).Pair,
            Pole.Across(Sand, (0.66, 0.66, -1.58)).Facing(Behind),
            Slab(Moss, (0, 0.66, 0), (1.62, 0.62, 2.9)),
            Drum(Moss, (0, 1.35, -0.15), 0.56f, 0.66f, Up),
            Pairs(Row(4, t => Drum(Sand, (1.1, 0.46, -1.15 + 2.3 * t), 0.25f, 0.5f, Outwards))),
            Rod(Iron, 0.02f, (-0.5, 1.6, -0.6), (-0.56, 2.6, -0.8)),
            Cone(Red, (-0.56, 2.5, -1), 0.12f, 0.4f, Behind),
        };

    /// <summary>
    /// The ball of the head and the girder arcs around it share the centre (0, 1.9, 1.05), and each
    /// ear's blade arc shares its centre with a pink drum. Trunk, ears, eyes and tusks have places
    /// of their own, so moving the head means shifting them all by the same amount.
    /// </summary>
    public static Blueprint Mammoth() =>
        new(new MammothDummy { soundEventParam = (int)EngineNote.Stomp })
        {
            // The yellow drums at the end of the list follow this belt: z goes from -0.95 to -0.95
            // + 1.55 = 0.6, at a height of 0.42.
            new Belt(X: 0.85f, Back: -0.95f, Front: 0.6f, Radius: 0.42f, Riders: 3).Pair,
            HeadToToe(Row(4, t => Panel.Arc(Wood, (0, 1.22 + 0.14 * t, -1 + 1.4 * t), (-0.7, -0.3, 0), Behind, 226))),
            Girder.Arc(Wood, (0, 1.9, 1.05), (0.2, -0.2, -0.42), Outwards, 215).Pair,
            Pole.Along(Wood, (0, 1.8, 1.5), (0, 1.15, 1.8), (0, 0.85, 2.15), (0, 1.3, 2.45))
                .Facing(Ahead)
                .Tapered(1.3f, 0.8f)
                .Headlong,
            Blade.Arc(Wood, (0.92, 1.98, 0.85), (-0.4, -0.24, 0), Ahead, 290).Facing(Behind).Pair,
            new Rider((0, 2.38, -0.15)) { Size = 0.92f, Feet = (0.38, -0.22, 0.3) },
            Strut.Along(Wood, (0, 1.65, -1.3), (0, 1.35, -1.72), (0, 0.75, -1.78)).Facing(Behind).Headlong,
            Strut.Along(White, (0.36, 1.55, 1.35), (0.75, 1.2, 1.9), (0.95, 1.75, 2.4)).Launched.Headlong.Pair,
            Panel.Arc(Wood, (0.3, 1.2, -0.95), (0, -0.4, -0.34), Outwards, 115).Pair,
            Sheet.Along(Red, (0.12, 2.24, -0.15), (0.72, 1.98, -0.15), (1, 1.3, -0.15)).Facing((1, 1, 0)).Pair,
            new Rider((0, 2.26, -0.82)) { Size = 0.8f, Feet = (0.4, -0.22, 0.26) }.Cheering,
            Egg(Wood.Darker(0.25f), (0, 1.3, -0.25), (1.5, 1.5, 2.4)),
            Ball(Wood.Darker(0.1f), (0, 1.9, 1.05), 0.52f),
            Drum(Pink, (0.9, 1.98, 0.85), 0.38f, 0.1f, Ahead).Pair,
            Ball(White, (0.4, 2.02, 1.42), 0.13f).Pair,
            Ball(Iron, (0.44, 2.03, 1.5), 0.075f).Pair,
            Slab(Iron, (0, 0.55, -0.18), (1.3, 0.4, 1.9)),
            Pairs(Row(3, t => Drum(Yellow, (0.87, 0.42, -0.95 + 1.55 * t), 0.21f, 0.5f, Outwards))),
        };

    public static Blueprint MissileLauncherTruck()
    {
        // Height also picks the colour: the row at 1.42 is below 1.6 and comes out yellow, the one
        // at 1.86 red, so moving a row past 1.6 recolours it. Each missile climbs 0.72 over a
        // length of 1.4, about 27 degrees, which keeps it parallel to the iron slab that is tilted
        // by the same angle.
        static Beam Missile(double x, double y) =>
            Pole.Along(y < 1.6 ? Yellow : Red, (x, y, -1.75), (x, y + 0.72, -0.35)).Splayed(0.1f, -0.04f).Launched;
        // The cab's glass is 1.5 wide and 1.3 long around z = 1.02, so its sides are at x = 0.75
        // and its ends at z = 0.37 and 1.67. The moss rods start just outside those corners, at x
        // = 0.76 and z = 0.38 and 1.68, and have to follow if it is resized.
        return new(new MissileLauncherTruckDummy())
        {
            Pairs(Row(4, t => new Wheel(X: 0.95f, Z: 1.4f - 2.85f * t, Radius: 0.44f) { Width = 0.38f, Rim = Sand })),
            Panel.Along(Sand, (0.8, 1.1, 0.3), (0.8, 1.1, 1.75)).Facing(Outwards).Pair,
            Panel.Across(Sand, (0.74, 1.05, 1.85), (0, 0, 0.14)).Facing(Ahead),
            Lid.Across(Sand, (0.78, 1.98, 0.95), (0, 0.1, 0)),
            new Rider((0, 1.1, 1)) { Size = 0.85f },
            Row(3, t => Missile(t * 1.1 - 0.55, 1.42)),
            Row(3, t => Missile(t * 1.1 - 0.55, 1.86)),
            Pole.Along(Sand, (0.86, 1.04, 0.1), (0.86, 1.04, -1.8)).Facing((1, 0.6, 0)).Pair,
            Pole.Across(Sand, (0.8, 0.86, -1.95)).Facing(Behind),
            Plank.Across(Moss, (0.76, 1.98, 0.4), (0, 0.1, 0)).Mirror,
            Strut.Across(Moss, (0.9, 0.55, 2.05)).Facing(Ahead),
            Slab(Moss, (0, 0.8, 0), (1.45, 0.5, 3.7)),
            Slab(Pane, (0, 1.55, 1.02), (1.5, 0.8, 1.3)),
            Rod(Moss, 0.05f, (0.76, 1.3, 1.68), (0.74, 1.95, 1.35)).Pair,
            Rod(Moss, 0.05f, (0.76, 1.3, 0.38), (0.74, 1.95, 0.38)).Pair,
            Slab(Iron, (0, 1.55, -1), (1.6, 0.1, 1.6), (-27, 0, 0)),
            Rod(Chrome, 0.07f, (0.4, 1, -0.1), (0.4, 1.7, -0.55)).Pair,
            Rod(Iron, 0.05f, (0.8, 1.3, -1.5), (0.8, 1.9, -1.8)).Pair,
            Axle(Iron, 0.05f, (0.8, 1.76, -1.55)),
        };
    }
}
