namespace Carpool.Engine;

/// <summary>Which layers meet, in collisions and in triggers alike. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[Layers.Count];

    public bool Touch(int a, int b) => (ignored[a] & (1 << b)) == 0;

    public void Separate(int a, int b)
    {
        ignored[a] |= 1 << b;
        ignored[b] |= 1 << a;
    }
}
