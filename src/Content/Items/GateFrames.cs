using System.Collections.Concurrent;

namespace Carpool.Content;

/// <summary>The white frame of a gate or a counter: two posts and a rail, with its origin at its foot.</summary>
internal static class GateFrames
{
    public const float PostRadius = 0.13f;

    private const int Sides = 12;

    // Frames of one size share a mesh, and with it a draw call.
    private static readonly ConcurrentDictionary<(Vector2 Size, bool HasSill), Mesh> Built = new();

    /// <param name="hasSill">Closes the frame below, for one that hangs in the air.</param>
    public static Mesh Of(Vector2 size, bool hasSill = false) =>
        Built.GetOrAdd((size, hasSill), static key => Build(key.Size, key.HasSill));

    private static Mesh Build(Vector2 size, bool hasSill)
    {
        var reach = size.X / 2 - PostRadius;
        var post = Meshes.Capsule(PostRadius, size.Y + 2 * PostRadius, Sides);
        var rail = Meshes.Capsule(PostRadius, 2 * reach, Sides);
        var frame = new MeshBuilder()
            .AddPair(post, Color.White, new(reach, size.Y / 2, 0))
            .Add(rail, Color.White, new(0, size.Y - PostRadius, 0), new(0, 0, 90));
        if (hasSill)
            frame.Add(rail, Color.White, new(0, PostRadius, 0), new(0, 0, 90));
        return frame.Build();
    }
}
