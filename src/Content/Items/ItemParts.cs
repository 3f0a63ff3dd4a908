namespace Carpool.Content;

/// <summary>Blue helps; red and orange hurt.</summary>
public static class ItemColors
{
    public static Color Helpful => Color.Hex(0x1FA8FF);
    public static Color Harmful => Color.Hex(0xFF3B5C);
    public static Color Brick => Color.Hex(0xF2793A);
    public static Color Warning => Color.Hex(0xFFC528);
    public static Color Ready => Color.Hex(0x35D072);
    public static Color Iron => Color.Hex(0x3A4066);
    public static Color Steel => Color.Hex(0xD5DBEC);

    /// <summary>The colours of hazard stripes, by turns.</summary>
    public static Color Stripe(int index) => (index & 1) == 0 ? Warning : Iron;
}

/// <summary>What many items are put together from.</summary>
public static class ItemParts
{
    private const int NoseSteps = 4;
    private const float NoseStepDepth = 0.3f;

    public static BoxCollider AddTrigger(this SceneObject target, Vector3 size, Vector3 center = default) =>
        target.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = center,
            }
        );

    /// <summary>
    /// The sensor of one choice in a row: a wedge in steps that points at the racer. A vehicle that straddles two
    /// choices then meets first the one that most of it is in front of.
    /// </summary>
    /// <param name="taper">The axis along which the choices stand side by side.</param>
    public static BoxCollider AddChoiceSensor(this SceneObject item, Vector2 size, Vector2 taper, float z = 0)
    {
        var sensor = item.AddChild("Sensor", new(0, size.Y / 2, z));
        for (var step = 0; step < NoseSteps; step++)
        {
            var face = size * (Vector2.One - taper * step / (NoseSteps - 0.5f));
            sensor.AddTrigger(new(face, NoseStepDepth), new(0, 0, -step * NoseStepDepth));
        }
        return sensor.Require<BoxCollider>();
    }

    public static WorldLabel AddLabel(this SceneObject item, Vector3 at, float size, string text = "") =>
        item.AddChild("Label", at).Add(new WorldLabel { FontSize = size, Text = text });

    public static SceneObject Spin(this SceneObject part, Vector3 axis, float degreesPerSecond)
    {
        part.Add(
            new SimpleRotate
            {
                _axis = axis,
                _speed = degreesPerSecond,
                _updateMethod = UpdateMethod.Frame,
            }
        );
        return part;
    }

    public static void Sway(this SceneObject part, Vector3 axis, float amplitude, float frequency, float offset = 0) =>
        part.Add(
            new WaveMovement
            {
                _axis = axis,
                _amplitude = amplitude,
                _frequency = frequency,
                _offset = offset,
                _applyOrigin = true,
                _updateMethod = UpdateMethod.Frame,
            }
        );

    /// <summary>The middles of equal lanes that share a width, from left to right.</summary>
    public static float Lane(int index, int count, float width) => ((index + 0.5f) / count - 0.5f) * width;
}
