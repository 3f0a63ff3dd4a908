using System.Collections;

namespace Carpool.Content.Vehicles;

/// <summary>
/// What a vehicle is made of. Seats fill in the order in which they are listed, so wheels and spine come first and trim
/// last; parts of the frame may stand anywhere in the list.
/// </summary>
/// <param name="noseUp">Degrees by which the whole model is tipped back.</param>
internal sealed class Blueprint(VehicleDummy dummy, float noseUp = 0) : IEnumerable<Piece>
{
    private readonly List<Piece> pieces = [];

    public VehicleDummy Dummy => dummy;
    public float NoseUp => noseUp;

    public void Add(Piece piece) => pieces.Add(piece);

    public void Add(IEnumerable<Piece> several) => pieces.AddRange(several);

    public IEnumerator<Piece> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
