namespace Carpool.Engine;

/// <summary>Still pictures of models, for icons.</summary>
public static class Portrait
{
    private const float FieldOfView = 20;
    private const float Margin = 1.06f;

    // Enough to frame a model of any size: only the corners of what is drawn are fitted.
    private const float SurveyDistance = 100;

    // The survey then sees meshes that are true to about 0.02 units, which is well within the margin.
    private const float SurveyPixels = 7000;

    /// <summary>
    /// A square picture of an object tree or template as it stands now, fitted to the frame, on a clear background.
    /// At a yaw and pitch of 0 the camera looks along +z, at the model's back.
    /// </summary>
    public static RenderTexture Of(SceneObject model, int size = 256, float yaw = 215, float pitch = 18)
    {
        var picture = new RenderTexture(size, size);
        var rotation = Rotations.Euler(new Vector3(pitch, yaw, 0));
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var survey = new CameraView(model.Transform.Position - forward * SurveyDistance, rotation, new(size));
        Fill(picture.Content, model, survey with { FieldOfView = 90, PixelSize = new(SurveyPixels) });
        Fill(picture.Content, model, Fit(survey, [.. Points(picture.Content)]));
        return picture;
    }

    private static CameraView Fit(in CameraView survey, Vector3[] points)
    {
        if (points.Length == 0)
            return survey;
        var rotation = survey.Rotation;
        Vector3[] seen = [.. points.Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation)))];
        // Slide each side of the view's pyramid inwards until it touches the model.
        var slope = CameraView.SlopeOf(FieldOfView) / Margin;
        var high = seen.Select(p => new Vector2(p.X, p.Y) - new Vector2(p.Z * slope)).Aggregate(Vector2.Max);
        var low = seen.Select(p => new Vector2(p.X, p.Y) + new Vector2(p.Z * slope)).Aggregate(Vector2.Min);
        var depth = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, Math.Min(depth.X, depth.Y));
        return survey with { Position = Vector3.Transform(eye, rotation), FieldOfView = FieldOfView };
    }

    private static IEnumerable<Vector3> Points(DrawList list)
    {
        foreach (var pass in (DrawPass[])[list.Solid, list.Blended])
            for (var i = 0; i < pass.Count; i++)
            {
                var item = pass[i];
                for (var v = 0; v < item.Mesh.Vertices.Length; v++)
                    yield return Vector3.Transform(
                        item.Mesh.Vertices[v].Position,
                        item.BoneCount > 0 ? list.Bones[item.FirstBone + item.Mesh.Skin![v]] : item.Placement
                    );
            }
    }

    private static void Fill(DrawList list, SceneObject model, in CameraView view)
    {
        list.Begin(view, Atmosphere.Day with { FogStart = view.Far, FogEnd = 2 * view.Far });
        Submit(model, list);
        list.End();
    }

    private static void Submit(SceneObject item, DrawList list)
    {
        foreach (var renderer in item.GetAll<Renderer>().Where(renderer => renderer.Enabled))
            renderer.Submit(list);
        foreach (var child in item.Transform.Children)
            if (child.SceneObject.IsActive)
                Submit(child.SceneObject, list);
    }
}
