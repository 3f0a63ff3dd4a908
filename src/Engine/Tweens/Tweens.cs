namespace Carpool.Engine;

/// <summary>Makes and kills the tweens of the current runtime.</summary>
public static class Tweens
{
    private static TweenRunner Runner => Runtime.Current.Get<TweenRunner>();

    public static Tween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        Start(new Tween<float>(get, set, end, duration, value => new Vector4(value, 0, 0, 0), packed => packed.X));

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Start(new Tween<Vector2>(get, set, end, duration, Vector.AsVector4, Vector.AsVector2));

    public static Tween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Start(new Tween<Vector3>(get, set, end, duration, Vector.AsVector4, Vector.AsVector3));

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Start(new Tween<Color>(get, set, end, duration, color => color.ToVector4(), Color.From));

    /// <summary>Moves a number that lives nowhere else, and hands it to <paramref name="set"/> at every update.</summary>
    public static Tween<float> Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>Calls <paramref name="action"/> after a wait in scaled time, unless the tween is killed first.</summary>
    public static Tween Delay(float seconds, Action action) => Sequence().AppendInterval(seconds).OnComplete(action);

    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills, without completing it, every tween with this id or target, also inside sequences.</summary>
    public static void Kill(object idOrTarget) => Runner.Kill(idOrTarget);

    public static bool IsTweening(object idOrTarget) => Runner.IsTweening(idOrTarget);

    internal static T Start<T>(T tween)
        where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }
}
