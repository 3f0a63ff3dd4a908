/*
 * Builds the blueprints of a bus, a truck and a tractor from wheels, riders, beams laid between
 * two or more points, and fixed solids such as slabs and rods. The methods are independent of one
 * another: each makes its own dummy and lists its pieces, with a local function where the same
 * beam recurs at other places. Row repeats a piece for a t that runs evenly from 0 to 1, and Pair
 * or Pairs adds the twin on the other side. The order of the list matters where places are filled
 * in turn, as Fleet.Crewed does with the first spots.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 5.</summary>
internal static class Haulers
{
    /// <summary>
    /// The rods that frame the windows are tied together by numbers: five uprights start at z -1.75
    /// and the last stands at -1.75 + 3.17 = 1.42, which is also where the rail above them ends.
    /// Change the span in both places.
    /// </summary>
    public static Blueprint Bus()
    {
        // Lays a panel along the right flank between two z values. The two calls start near the
        // middle, at -0.1 and 0.05, and run to -1.7 and 1.7, so the halves leave a gap of 0.15
        // instead of overlapping.
        static Beam Side(double from, double to) =>
            Panel.Along(Yellow, (0.86, 1, from), (0.86, 1, to)).Facing(Outwards);
        // Six panels lie across the roof from z -1.55 to 1.2, a step of 2.75 / 5 = 0.55. Stripe is
        // told the same count as Row, so the two sixes must change together. The row goes through
        // HeadToToe while it is still in order from back to front, before the list below picks it
        // apart.
        var roof = HeadToToe(
            Row(6, t => Panel.Across(Stripe(t, 6, Yellow, Orange), (0.86, 1.98, -1.55 + 2.75 * t), (0, 0.2, 0)))
        );
        // The roof is listed as 0, 5, 2, 4, 1, 3, which is z -1.55, 1.2, -0.45, 0.65, -1 and 0.1:
        // both ends first, then the gaps between them, so a part-filled roof is spread over its
        // length. Each index has to appear once, or a panel is lost or doubled.
        return new(new BusDummy())
        {
            new Wheel(X: 0.92f, Z: 1.15f, Radius: 0.46f) { Width = 0.36f }.Pair,
            new Wheel(X: 0.92f, Z: -1.05f, Radius: 0.46f) { Width = 0.36f }.Pair,
            Side(-0.1, -1.7).Pair,
            Side(0.05, 1.7).Pair,
            new Rider((-0.35, 1.05, 0.75)) { Size = 0.9f },
            Panel.Across(Yellow, (0.8, 1, -1.78), (0, 0, -0.05)).Facing(Behind),
            roof[0],
            roof[5],
            roof[2],
            Panel.Across(Yellow, (0.76, 1, 1.75), (0, 0, 0.16)).Facing(Ahead),
            roof[4],
            roof[1],
            roof[3],
            new Rider((0.3, 1.05, -1.35))
            {
                Size = 0.85f,
                Facing = 180,
                Act = Act.Balance,
            },
            Slab(Orange, (0, 0.9, 0), (1.66, 0.66, 3.5)),
            Slab(Pane, (0, 1.6, -0.16), (1.66, 0.8, 3.2)),
            Pairs(Row(5, t => Rod(White, 0.055f, (0.85, 1.25, -1.75 + 3.17 * t), (0.85, 1.95, -1.75 + 3.17 * t)))),
            Rod(Iron, 0.045f, (0.9, 1.32, -1.76), (0.9, 1.32, 1.6)).Pair,
            Rod(White, 0.055f, (0.85, 1.92, -1.75), (0.85, 1.92, 1.42)).Pair,
            Axle(Iron, 0.045f, (0.88, 1.32, -1.8)),
            Axle(Iron, 0.1f, (0.9, 0.55, -1.88)),
            Axle(Iron, 0.1f, (0.9, 0.55, 1.92)),
            Drum(Red, (0.72, 0.78, -1.94), 0.11f, 0.1f, Behind).Pair,
            Drum(Red, (0.6, 1.92, -1.82), 0.09f, 0.1f, Behind).Pair,
            Ball(Lamp, (0.62, 0.82, 1.92), 0.13f).Pair,
        };
    }

    /// <summary>
    /// The load bed is 1.8 wide and centred, so its edge is at 0.9, where the side boards and the
    /// wheels are. It spans z -1.93 to 0.17, just beyond the boards' -1.85 to 0.1.
    /// </summary>
    public static Blueprint Truck()
    {
        // Lays one side board of the load bed at the given height. Two heights are used, 1.2 and
        // 1.58, with a colour of their own, and the caller adds the left side with Pair.
        static Beam Board(double y, Color tint) => Plank.Along(tint, (0.9, y, 0.1), (0.9, y, -1.85)).Facing(Outwards);
        // The two rear axles are 0.97 apart and their wheels 0.92 across, which leaves 0.05
        // between the tyres. A radius more than 0.025 larger would make them overlap.
        return new(new TruckDummy())
        {
            new Wheel(X: 0.9f, Z: 1.3f, Radius: 0.46f) { Width = 0.38f, Rim = Chrome }.Pair,
            new Wheel(X: 0.9f, Z: -1.45f, Radius: 0.46f) { Width = 0.44f, Rim = Chrome }.Pair,
            new Wheel(X: 0.9f, Z: -0.48f, Radius: 0.46f) { Width = 0.44f, Rim = Chrome }.Pair,
            Panel.Along(Red, (0.74, 0.85, 0.55), (0.72, 2.15, 0.55)).Facing(Outwards).Pair,
            Lid.Across(Red, (0.72, 2.2, 0.85), (0, 0.12, 0)),
            new Rider((0, 1.25, 0.8)) { Size = 0.9f },
            Panel
                .Along(Red, (-0.72, 1.1, 0.9), (-0.6, 1.1, 1.7), (0, 1.12, 1.86), (0.6, 1.1, 1.7), (0.72, 1.1, 0.9))
                .Facing(Ahead),
            Board(1.2, Orange).Pair,
            Sheet.Across(Orange, (0.85, 1.25, -1.92)).Facing(Behind),
            Board(1.58, Yellow).Pair,
            new Rider((-0.36, 1.55, -0.5)) { Size = 0.9f }
                .Standing
                .Cheering,
            new Rider((0.34, 1.55, -1.25)) { Size = 0.9f, Facing = 180 }
                .Standing
                .Cheering,
            Slab(Iron, (0, 0.62, 0), (1.2, 0.26, 3.7)),
            Slab(Wood, (0, 1, -0.88), (1.8, 0.14, 2.1)),
            Slab(Crimson, (0, 1.08, 1.1), (1.36, 0.62, 1.44)),
            Slab(Pane, (0, 1.76, 0.85), (1.36, 0.8, 0.9)),
            Rod(Chrome, 0.08f, (0.95, 0.9, 0.22), (0.95, 2.45, 0.22)).Pair,
            Rod(Chrome, 0.08f, (0.95, 2.45, 0.22), (0.98, 2.62, 0.06)).Pair,
            Rod(White, 0.045f, (0.68, 1.35, 1.3), (0.66, 2.15, 1.22)).Pair,
            Axle(Chrome, 0.12f, (0.92, 0.58, 1.95)),
            Axle(Chrome, 0.07f, (0.85, 0.72, -1.98)),
            Drum(Red, (0.68, 0.86, -1.98), 0.1f, 0.1f, Behind).Pair,
            Ball(Lamp, (0.62, 0.84, 1.88), 0.13f).Pair,
        };
    }

    /// <summary>
    /// The mudguard's arc is centred on the rear hub, at y 0.86 and z -0.6, and its arm (0, 0.52,
    /// 0.88) is about 1.02 long, so it clears the 0.86 wheel by about 0.16. The three planks behind
    /// stand at x -0.65, 0 and 0.65; the row covers both sides already and so takes no Pairs.
    /// </summary>
    public static Blueprint Tractor() =>
        new(new TractorDummy { torque = 480 })
        {
            // The rear wheels are doubled: this one reaches from x 0.62 to 1.02 and the outer one,
            // 0.36 wide at 1.2, starts at 1.02. Widening either means moving the outer wheel.
            new Wheel(X: 0.82f, Z: -0.6f, Radius: 0.86f) { Width = 0.4f, Rim = Yellow }.Pair,
            new Wheel(X: 0.72f, Z: 1.3f, Radius: 0.46f) { Width = 0.34f, Rim = Yellow }.Pair,
            Panel.Along(Green, (0.3, 1.02, 0.15), (0.3, 1.02, 1.65)).Facing(Outwards).Headlong.Pair,
            Panel.Along(Green, (0, 1.38, 0.2), (0, 1.36, 1.3), (0, 1.1, 1.85)),
            new Rider((0, 1.5, -0.6)) { Feet = (0.22, -0.36, 0.36) },
            new Wheel(X: 1.2f, Z: -0.6f, Radius: 0.86f) { Width = 0.36f, Rim = Yellow }.Pair,
            Sheet.Arc(Green, (0.9, 0.86, -0.6), (0, 0.52, 0.88), Outwards, -125).Pair,
            Sheet.Across(Yellow, (0.7, 2.62, -0.3), (0, 0.1, 0)),
            Sheet.Across(Yellow, (0.7, 2.62, -0.8), (0, 0.1, 0)).Mirror,
            Strut.Along(Slate, (0.3, 1.4, 1), (0.3, 2.4, 1)).Facing(Ahead).Headlong,
            Row(3, t =>
                Plank
                    .Along(
                        Red,
                        (t * 1.3 - 0.65, 0.2, -1.75),
                        (t * 1.3 - 0.65, 0.7, -1.98),
                        (t * 1.3 - 0.65, 1.15, -1.7)
                    )
                    .Facing(Behind)
                    .Headlong
            ),
            Slab(Iron, (0, 0.92, 0.4), (0.62, 0.66, 2.6)),
            Slab(Yellow, (0, 1.5, -0.86), (0.6, 0.5, 0.14)),
            Axle(Slate, 0.1f, (1, 0.86, -0.6)),
            Axle(Slate, 0.07f, (0.7, 0.46, 1.3)),
            Rod(Iron, 0.045f, (0.6, 1.2, -0.05), (0.62, 2.58, -0.15)).Pair,
            Rod(Iron, 0.045f, (0.6, 1.2, -1.05), (0.62, 2.58, -0.95)).Pair,
            Rod(Iron, 0.06f, (0.2, 0.86, -0.8), (0.6, 0.85, -1.8)).Pair,
            Axle(Iron, 0.07f, (0.85, 0.85, -1.8)),
            Ring(Iron, (0, 1.76, -0.16), 0.2f, 0.03f, (0, 1, -1)),
            Rod(Iron, 0.035f, (0, 1.2, 0.08), (0, 1.76, -0.16)),
        };
}
