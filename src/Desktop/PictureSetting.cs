namespace Carpool.Desktop;

/// <summary>
/// The picture of this run: chosen once, before the window is shown, and kept. An automatic choice is remembered in the
/// preferences for the renderer that it was made on; one that waits on timing is settled in the first seconds of the
/// scene, for the next start, and a cheaper picture that timing chose is timed again after a few starts.
/// </summary>
public sealed class PictureSetting
{
    public const string PreferenceKey = "picture";

    // Shaders are compiled and textures sent while the first frames of a scene are drawn.
    private const int FramesToSettle = 30;
    private const int FramesToTime = 90;

    private readonly PictureLevel? forced;
    private readonly Preferences? preferences;
    private readonly RememberedPicture? remembered;
    private readonly List<double> timed = new(FramesToTime);
    private int settling = FramesToSettle;

    /// <param name="forced">What the command line asks for, if anything.</param>
    /// <param name="preferences">Where the choice is remembered; without them, each run chooses afresh.</param>
    public PictureSetting(PictureLevel? forced, Preferences? preferences)
    {
        this.forced = forced;
        this.preferences = preferences;
        var stored = preferences?.Load<RememberedPicture?>(PreferenceKey, null);
        // A hand-edited entry may lack a part.
        remembered = stored is { Renderer: not null } && Enum.IsDefined(stored.Level) ? stored : null;
    }

    /// <summary>
    /// Whether the window opens with multisampling, before its renderer is known. Raylib keeps the request once made, so
    /// a window that opens without it can still gain it, and one that opens with it must keep it.
    /// </summary>
    public bool OpensMultisampled => (forced ?? remembered?.Level) == PictureLevel.Full;

    /// <summary>Until <see cref="Choose"/>, the picture that the window opens with.</summary>
    public PictureChoice Choice { get; private set; } = new(PictureLevel.Lean, "");

    /// <summary>What the frames' timing decided, once it has.</summary>
    public PictureChoice? Timing { get; private set; }

    /// <summary>As OpenGL names it, as in "llvmpipe (LLVM 15.0.6, 256 bits)".</summary>
    public string Renderer { get; private set; } = "";

    /// <summary>Whether the first frames of the scene are still being timed.</summary>
    public bool IsTiming => Choice.Timed && Timing == null;

    /// <summary>Chooses for a renderer. Returns whether the window should have multisampling.</summary>
    public bool Choose(string renderer)
    {
        Renderer = renderer;
        Choice = PicturePolicy.Choose(forced, renderer, remembered);
        if (forced == null && !Choice.Timed)
            Remember(
                Choice.Level,
                remembered?.Renderer == renderer ? PicturePolicy.StartsSinceTiming(remembered) + 1 : null
            );
        return Choice.Level == PictureLevel.Full;
    }

    /// <summary>The choice kept when the window could not follow it: it had already been opened with multisampling.</summary>
    public void KeepMultisampling() => Choice = PicturePolicy.KeptMultisampling(Choice, Renderer);

    /// <summary>Takes the time of a frame, from the end of the one before, while the full picture is on trial.</summary>
    /// <param name="counts">Whether the frame tells anything: one of the loading screen does not.</param>
    /// <param name="frameRate">The rate that the frames should hold.</param>
    /// <returns>Whether that settled the trial.</returns>
    public bool TakeFrame(double seconds, bool counts, int frameRate)
    {
        if (!IsTiming || !counts || settling-- > 0)
            return false;
        timed.Add(seconds);
        if (timed.Count < FramesToTime)
            return false;
        timed.Sort();
        Timing = PicturePolicy.AfterTiming(timed[timed.Count / 2], frameRate, Renderer);
        Remember(Timing.Level);
        return true;
    }

    /// <param name="starts">For a cheaper picture that timing chose, the starts that have drawn it.</param>
    private void Remember(PictureLevel level, int? starts = null)
    {
        var choice = new RememberedPicture(Renderer, level, starts);
        if (remembered != choice)
            preferences?.Save(PreferenceKey, choice);
    }
}
