using System.Collections;

namespace Carpool.Content.Vehicles;

/// <summary>
/// What a vehicle is made of. Seats fill in the order in which they are listed, so wheels and spine come first and trim
/// last; parts of the frame may stand anywhere in the list.
/// </summary>
internal sealed class Blueprint(VehicleDummy dummy) : IEnumerable<Piece>
{
    private readonly List<Piece> pieces = [];

    public VehicleDummy Dummy => dummy;

    public void Add(Piece piece) => pieces.Add(piece);

    public void Add(IEnumerable<Piece> several) => pieces.AddRange(several);

    public IEnumerator<Piece> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
