namespace Carpool.Playtest;

/// <summary>
/// Cuts the way ahead into slices, and each slice into the places that the vehicle can take. It scores every place, then
/// works back from the horizon to find the best line that never moves more than one place from slice to slice.
/// </summary>
internal sealed class LinePlanner
{
    public const float Horizon = Slices * SliceLength;

    private const int Slices = 64;
    private const float SliceLength = 0.5f;
    private const float PlaceSize = 0.3f;

    /// <summary>The room left around hazards, and the overlap asked of prizes.</summary>
    private const float Margin = 0.25f;

    /// <summary>How many slices before a choice the vehicle must be lined up.</summary>
    private const int Approach = 3;

    /// <summary>Brushing a bad choice is usually, but not always, forgiven.</summary>
    private const float GrazeShare = 0.35f;
    private const float MoveCost = 0.002f;
    private const float NoFloorCost = 20;

    /// <summary>The room worth leaving where there is any: a vehicle that turns or pitches swings its ends out.</summary>
    private static readonly Vector3 Berth = new(0.7f, 1.2f, 0);

    private readonly Vector2[] line = new Vector2[Slices];
    private float[] scores = [];
    private float[] xs = [];
    private float[] ys = [];
    private float startZ;

    public Vector2 LineAt(float z) => line[Math.Clamp((int)MathF.Ceiling((z - startZ) / SliceLength), 0, Slices - 1)];

    public void Plan(in VehicleSketch vehicle, List<Sight> sights)
    {
        LayOut(vehicle);
        foreach (var sight in sights)
            Score(sight, vehicle.Body);
        if (vehicle.Model is not IAirVehicle)
            PenaliseHoles(sights);
        WorkBack();
        Trace(vehicle.Position);
    }

    private void LayOut(in VehicleSketch vehicle)
    {
        startZ = vehicle.Position.Z;
        var reach = Road.HalfWidth - vehicle.Body.Extents.X;
        xs = vehicle.SteersX ? Spread(-reach, reach) : [vehicle.Position.X];
        ys = vehicle is { SteersY: true, Model: IAirVehicle air }
            ? Spread(air.lowerAltitude + Margin, air.upperAltitude - Margin)
            : [0];
        Array.Resize(ref scores, Slices * xs.Length * ys.Length);
        Array.Clear(scores);
    }

    private static float[] Spread(float from, float to)
    {
        var gaps = Math.Max(1, (int)MathF.Ceiling((to - from) / PlaceSize));
        return [.. Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, i / (float)gaps))];
    }

    private ref float At(int slice, int x, int y) => ref scores[(slice * xs.Length + x) * ys.Length + y];

    private int SliceOf(float z) => (int)MathF.Floor((z - startZ) / SliceLength);

    private void Score(in Sight sight, in Bounds body)
    {
        // The places of the racer's origin at which its body meets the sight.
        var meets = new Bounds(sight.Box.Center - body.Center, sight.Box.Size + body.Size);
        var (first, last) = (SliceOf(meets.Min.Z), SliceOf(meets.Max.Z));
        switch (sight.Kind)
        {
            case SightKind.Prize when last >= 2:
                Add(Math.Max(first + 1, 1), Math.Max(first + 2, 2), Grown(meets, -Margin), sight.Value / 2);
                break;
            case SightKind.Target:
                Add(first - Approach, last, Narrowed(meets, new Vector3(3 * PlaceSize)), sight.Value / 2);
                break;
            case SightKind.Choice:
                var ahead = Grown(Narrowed(meets, sight.Box.Size), sight.Value > 0 ? -Margin : Margin);
                Add(first - Approach, first, ahead, sight.Value / (Approach + 1));
                if (sight.Value < 0)
                    AddHazard(first, last, meets, -sight.Value * GrazeShare);
                break;
            case SightKind.Hazard:
                AddHazard(first, last, meets, sight.Value);
                break;
        }
    }

    /// <summary>The cost is split between the front and the length, so that cutting in from the side does not pay either.</summary>
    private void AddHazard(int first, int last, in Bounds places, float cost)
    {
        Add(first, first, Grown(places, Margin), -cost / 2);
        Add(first - 1, last, Grown(places, Margin), -cost / (last - first + 2));
        var berth = places with { Size = places.Size + 2 * Berth };
        Add(first - Approach, last, berth, -cost * GrazeShare / (last - first + Approach + 1));
    }

    private static Bounds Grown(Bounds box, float margin) =>
        box with
        {
            Size = box.Size + new Vector3(2 * margin, 3 * margin, 0),
        };

    /// <summary>On an axis that cannot be steered nothing is narrowed: there is no choice to make.</summary>
    private Bounds Narrowed(Bounds box, Vector3 size) =>
        box with
        {
            Size = new(xs.Length > 1 ? size.X : box.Size.X, ys.Length > 1 ? size.Y : box.Size.Y, 0),
        };

    private void Add(int firstSlice, int lastSlice, in Bounds places, float value)
    {
        var (min, max) = (places.Min, places.Max);
        for (var slice = Math.Max(firstSlice, 0); slice <= Math.Min(lastSlice, Slices - 1); slice++)
        for (var x = 0; x < xs.Length; x++)
        for (var y = 0; y < ys.Length; y++)
        {
            if (xs[x] >= min.X && xs[x] <= max.X && ys[y] >= min.Y && ys[y] <= max.Y)
                At(slice, x, y) += value;
        }
    }

    private void PenaliseHoles(List<Sight> sights)
    {
        var hasFloor = new bool[Slices, xs.Length];
        foreach (var floor in sights.Where(sight => sight.Kind == SightKind.Floor).Select(sight => sight.Box))
        {
            for (
                var slice = Math.Max(SliceOf(floor.Min.Z), 0);
                slice <= Math.Min(SliceOf(floor.Max.Z), Slices - 1);
                slice++
            )
            for (var x = 0; x < xs.Length; x++)
                hasFloor[slice, x] |= MathF.Abs(xs[x] - floor.Center.X) <= floor.Extents.X - Margin;
        }

        for (var slice = 0; slice < Slices; slice++)
        for (var x = 0; x < xs.Length; x++)
            At(slice, x, 0) -= hasFloor[slice, x] ? 0 : NoFloorCost;
    }

    private void WorkBack()
    {
        for (var slice = Slices - 2; slice >= 0; slice--)
        for (var x = 0; x < xs.Length; x++)
        for (var y = 0; y < ys.Length; y++)
            At(slice, x, y) += BestNext(slice, x, y).Score;
    }

    private (int X, int Y, float Score) BestNext(int slice, int x, int y)
    {
        // Moving costs a little more later on, so that the vehicle lines up early.
        var cost = MoveCost * (1 + slice / (float)Slices);
        var best = (x, y, Score: At(slice + 1, x, y));
        for (var nextX = Math.Max(x - 1, 0); nextX <= Math.Min(x + 1, xs.Length - 1); nextX++)
        for (var nextY = Math.Max(y - 1, 0); nextY <= Math.Min(y + 1, ys.Length - 1); nextY++)
        {
            var score = At(slice + 1, nextX, nextY) - cost * (Math.Abs(nextX - x) + Math.Abs(nextY - y));
            if (score > best.Score)
                best = (nextX, nextY, score);
        }

        return best;
    }

    private void Trace(Vector3 from)
    {
        var (x, y) = (Nearest(xs, from.X), Nearest(ys, from.Y));
        for (var slice = 0; slice < Slices; slice++)
        {
            line[slice] = new Vector2(xs[x], ys[y]);
            if (slice < Slices - 1)
                (x, y, _) = BestNext(slice, x, y);
        }
    }

    private static int Nearest(float[] places, float value) =>
        Array.IndexOf(places, places.MinBy(place => MathF.Abs(place - value)));
}
