namespace Carpool.Tools;

public static class MeshExtensions
{
    /// <param name="withSubMeshes">Makes no difference: a mesh is always a single list of triangles.</param>
    public static Mesh Clone(this Mesh mesh, bool withSubMeshes = false) =>
        new([.. mesh.Vertices], [.. mesh.Indices]) { Name = "Clone" };

    /// <summary>Changes the mesh itself: clone a shared one first.</summary>
    public static void SetVertexColor(this Mesh mesh, Color color) =>
        mesh.Set([.. mesh.Vertices.Select(vertex => vertex with { Color = color })], mesh.Indices);
}

public static class PhysicsUtils
{
    public static bool IsInsideCollider(Vector3 point, int layerMask) => Physics.IsInside(point, layerMask);
}
