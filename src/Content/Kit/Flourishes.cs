/*
 * Adds moving decorations to pieces of user interface and hands back the part that a caller may
 * want to drive. The rays start by themselves, while a burst or a cheer is only prepared and waits
 * for Play. A burst takes all its measures from its reach: the default of 420 gives 52 particles
 * of size 50 that live for 1.75 seconds.
 */
namespace Carpool.Content;

/// <summary>What makes a reward feel like one.</summary>
internal static class Flourishes
{
    private const float SecondsPerTurn = 24;
    private const int SpinnerDots = 10;

    /// <summary>Slowly turning sunbeams, to put behind a prize.</summary>
    public static UiImage Rays(this Component parent, float size, Color? color = null)
    {
        var rays = parent.Icon("rays", size).Tinted(color ?? UiColors.Yellow.Lighter(0.4f).WithAlpha(0.8f));
        rays.With(new TweenAnimation { Make = Turn, PlaysAtStart = true });
        return rays;
    }

    /// <summary>Confetti and sparkles, thrown when <see cref="UiParticles.Play"/> is called.</summary>
    /// <param name="reach">About how far they fly.</param>
    public static UiParticles Burst(this Component parent, float reach = 420) =>
        parent
            .Group("Burst")
            .Sized(reach / 8, reach / 8)
            .With(
                new UiParticles
                {
                    Sprites = [Sprite.Load("confetti"), Sprite.Load("sparkle"), Sprite.Load("confetti")],
                    Palette = [UiColors.Yellow, UiColors.Red, UiColors.Green, UiColors.Blue, Color.White],
                    Count = (int)(reach / 8),
                    Size = 20 + reach / 14,
                    Speed = reach * 2.6f,
                    Gravity = reach * 1.2f,
                    Lifetime = 0.7f + reach / 400,
                }
            );

    /// <summary>A jump of joy, made when <see cref="TweenAnimation.Play"/> is called.</summary>
    public static TweenAnimation Cheer(this Component piece) =>
        piece.With(
            new TweenAnimation
            {
                Make = it =>
                    Tweens
                        .Sequence()
                        .Append(it.TweenScale(1.3f, 0.16f))
                        .Append(it.TweenScale(0.95f, 0.18f).SetEase(Ease.InOutSine))
                        .Append(it.TweenScale(1.08f, 0.3f).SetEase(Ease.OutBack)),
            }
        );

    /// <summary>One of these faces, swinging.</summary>
    public static EmojiIcon Emoji(this Component parent, float size, params string[] faces)
    {
        // At least one face is needed, as the first is shown from the start. It is also loaded
        // into the list with the others, and the EmojiIcon works on this same image.
        var image = parent.Icon(faces[0], size);
        return image.With(new EmojiIcon { _image = image, sprites = [.. faces.Select(Sprite.Load)] });
    }

    /// <summary>A ring of dots that says "wait".</summary>
    public static RectTransform Spinner(this Component parent, float size)
    {
        var ring = parent.Group("Spinner").Sized(size, size);
        var spinner = ring.With(new AnimationSpinner1 { _alphaMinMax = new(1, 0.15f) });
        for (var i = 0; i < SpinnerDots; i++)
        {
            // Each sector fills the ring and is turned about its centre, 36 degrees on from the
            // last, so a dot placed straight up in it lands on the circle. At size 100 a dot is 18
            // wide and 41 from the centre, so it just touches the ring's edge. The sector's own
            // canvas group lets each dot fade separately.
            var sector = ring.Group("Sector").Stretched().Turned(360f * i / SpinnerDots);
            sector.Box(Color.White, Pieces.Round).Sized(size * 0.18f, size * 0.18f).At(0, size * 0.41f);
            spinner._sectors.Add(sector.With(new CanvasGroup()));
        }
        return ring;
    }

    /// <summary>
    /// One clockwise turn in 24 seconds, 15 degrees a second. Linear easing and a full 360 degrees
    /// hide the seam between loops, and unscaled time keeps the rays turning while the game is
    /// paused.
    /// </summary>
    private static Tween Turn(Transform it) =>
        Tweens
            .Value(0, -360, SecondsPerTurn, angle => it.LocalEulerAngles = new Vector3(0, 0, angle))
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless)
            .SetUnscaled();
}
