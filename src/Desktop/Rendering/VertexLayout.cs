using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>The inputs of instance.glsl, by location.</summary>
internal enum Attribute : uint
{
    Position,
    Normal,
    Uv,
    Color,
    Finish,
    RowX,
    RowY,
    RowZ,
    Tint,
}

/// <summary>Says how a struct of floats feeds the shaders.</summary>
internal sealed class VertexLayout(bool perInstance, params (Attribute Attribute, int Floats)[] fields)
{
    private readonly int stride = fields.Sum(field => field.Floats) * sizeof(float);

    /// <summary>Points the bound vertex array at a buffer, from a byte offset on.</summary>
    public void Apply(uint buffer, int offset = 0)
    {
        Rlgl.EnableVertexBuffer(buffer);
        foreach ((Attribute attribute, int floats) in fields)
        {
            Rlgl.EnableVertexAttribute((uint)attribute);
            Rlgl.SetVertexAttribute((uint)attribute, floats, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor((uint)attribute, perInstance ? 1 : 0);
            offset += floats * sizeof(float);
        }
    }
}

/// <summary>What differs between the copies of a mesh in one draw call.</summary>
internal readonly record struct Instance(Vector4 Finish, Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint)
{
    public static readonly VertexLayout Layout = new(
        perInstance: true,
        (Attribute.Finish, 4),
        (Attribute.RowX, 4),
        (Attribute.RowY, 4),
        (Attribute.RowZ, 4),
        (Attribute.Tint, 4)
    );

    public static Instance Of(in DrawItem item)
    {
        var rows = Matrix4x4.Transpose(item.Placement);
        return new Instance(Pack(item.Finish), rows.X, rows.Y, rows.Z, item.Color);
    }

    public static Vector4 Pack(in SurfaceFinish finish) => new(finish.Gloss, finish.Glow, finish.Fog, 0);
}
