namespace Carpool.Engine;

/// <summary>The way an image grows with its <see cref="UiImage.FillAmount"/>.</summary>
public enum FillMethod
{
    Rightwards,
    Upwards,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, fitted into its rectangle undistorted; without one, a plain or rounded box.</summary>
public class UiImage : UiGraphic
{
    private const int OutlineCopies = 12;
    private const float OutlineWidth = 0.022f;

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Above 0, the sprite (a disc, when there is none) is sliced: its quarters become corners of this size and
    /// its centre lines are stretched between them.
    /// </summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws nothing while there is no sprite, as an icon's place should.</summary>
    public bool NeedsSprite { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Multiplies the colour, from bottom to top.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Turns the gradient to run from left to right.</summary>
    public bool HorizontalGradient { get; set; }

    /// <summary>Above 0, the pointer hits only where the sprite is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override bool Covers(Vector2 point)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null)
            return base.Covers(point);
        var area = Area;
        return area.Contains(point)
            && Sprite.AlphaAt((point - area.Min) / area.Size) >= AlphaHitThreshold
            && IsFilledAt(point - area.Center, area.Size);
    }

    protected internal override void Draw(UiMesh mesh)
    {
        var area = Area;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || Sprite is null && NeedsSprite)
            return;
        var longerSide = MathF.Max(area.Width, area.Height);
        if (CornerRadius > 0)
            DrawSliced(mesh, area);
        else if (Sprite is null)
            Fill(mesh, new Piece(Sprite.Disc, 16, area), new UiPolygon(area, UiPolygon.PictureMiddle));
        else if (!Sprite.IsOutline)
            Fill(mesh, new Piece(Sprite, longerSide, area), new UiPolygon(area, UiPolygon.WholePicture));
        else
            for (var i = 0; i < OutlineCopies; i++)
            {
                var shifted = area.Min + Clock((float)i / OutlineCopies) * longerSide * OutlineWidth;
                Fill(
                    mesh,
                    new Piece(Sprite, longerSide, area),
                    new UiPolygon(new Rect(shifted, area.Size), UiPolygon.WholePicture)
                );
            }
    }

    private Rect Area
    {
        get
        {
            var rect = RectTransform.Rect;
            if (Sprite is null || CornerRadius > 0)
                return rect;
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    private Vector2 FillDirection => FillMethod == FillMethod.Rightwards ? Vector2.UnitX : Vector2.UnitY;

    private static Vector2 Clock(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    /// <summary>How far beyond the centre a straight fill reaches.</summary>
    private float FillReach(Vector2 size) => (FillAmount - 0.5f) * Vector2.Dot(size, FillDirection);

    private bool IsFilledAt(Vector2 fromCentre, Vector2 size) =>
        FillMethod == FillMethod.Clockwise
            ? (MathF.Atan2(fromCentre.X, fromCentre.Y) / MathF.Tau + 1) % 1 <= FillAmount
            : Vector2.Dot(fromCentre, FillDirection) <= FillReach(size);

    private void DrawSliced(UiMesh mesh, Rect area)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        var piece = new Piece(Sprite ?? Sprite.Disc, radius * 2, area);
        var corner = new Vector2(radius);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<float> uvs = [0, 0.5f, 0.5f, 1];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = Rect.FromCorners(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
            var uv = Rect.FromCorners(new(uvs[x], uvs[y]), new(uvs[x + 1], uvs[y + 1]));
            if (cell.Width > 0 && cell.Height > 0)
                Fill(mesh, piece, new UiPolygon(cell, uv));
        }
    }

    private void Fill(UiMesh mesh, in Piece piece, in UiPolygon polygon)
    {
        var centre = piece.Area.Center;
        if (FillAmount >= 1)
            Shade(mesh, piece, polygon);
        else if (FillMethod != FillMethod.Clockwise)
        {
            var limit = Vector2.Dot(centre, FillDirection) + FillReach(piece.Area.Size);
            Shade(mesh, piece, polygon.Cut(FillDirection, limit));
        }
        else
            // A wedge is convex only up to half a turn.
            for (var from = 0f; from < FillAmount; from += 0.5f)
            {
                var behind = Clock(from - 0.25f);
                var ahead = Clock(MathF.Min(from + 0.5f, FillAmount) + 0.25f);
                var wedge = polygon.Cut(behind, Vector2.Dot(centre, behind)).Cut(ahead, Vector2.Dot(centre, ahead));
                Shade(mesh, piece, wedge);
            }
    }

    private void Shade(UiMesh mesh, in Piece piece, UiPolygon polygon)
    {
        var axis = HorizontalGradient ? Vector2.UnitX : Vector2.UnitY;
        var start = Vector2.Dot(piece.Area.Min, axis);
        var paint = new UiPaint(Color, Gradient, axis, start, Vector2.Dot(piece.Area.Size, axis));
        // Colours are blended between corners only, so every stop needs an edge of its own.
        foreach (var (at, _) in Gradient is null ? [] : Gradient.Stops)
        {
            if (at is <= 0 or >= 1)
                continue;
            var limit = start + at * paint.Length;
            mesh.Add(piece.Sprite, piece.SharpAt, polygon.Cut(axis, limit), paint);
            polygon = polygon.Cut(-axis, -limit);
        }
        mesh.Add(piece.Sprite, piece.SharpAt, polygon, paint);
    }

    private readonly record struct Piece(Sprite Sprite, float SharpAt, Rect Area);
}
