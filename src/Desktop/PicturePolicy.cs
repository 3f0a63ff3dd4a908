using System.Text.Json.Serialization;

namespace Carpool.Desktop;

/// <summary>How much the window draws.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<PictureLevel>))]
public enum PictureLevel
{
    /// <summary>Multisampled, with every detail that shows.</summary>
    Full,

    /// <summary>
    /// Without multisampling, which a renderer without a graphics card cannot afford at 60 frames a second, and with
    /// coarser forms of far meshes.
    /// </summary>
    Lean,
}

/// <param name="Timed">Whether the first frames are to be timed before the choice is final.</param>
public sealed record PictureChoice(PictureLevel Level, string Reason, bool Timed = false);

/// <summary>What was chosen for a renderer, so that a restart on it starts with that picture.</summary>
/// <param name="Starts">
/// For a cheaper picture that timing chose, how many starts have drawn it since; nothing for any other choice.
/// </param>
public sealed record RememberedPicture(string Renderer, PictureLevel Level, int? Starts = null);

/// <summary>Which picture a machine can draw 60 times a second, judged by what its renderer is called and then by time.</summary>
public static class PicturePolicy
{
    /// <summary>Frames may take this much longer than the frame rate allows before the picture gives way.</summary>
    public const double Leeway = 1.05;

    /// <summary>
    /// How many starts keep a cheaper picture that timing chose before the full picture is timed again. One start can be
    /// slow for reasons of its own, such as a driver that fills its shader cache, and a machine can get faster.
    /// </summary>
    public const int StartsBeforeRetiming = 5;

    // Names that renderers drawing on the processor give themselves.
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    public static bool DrawsInSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <param name="forced">What the command line asks for, if anything.</param>
    public static PictureChoice Choose(PictureLevel? forced, string renderer, RememberedPicture? remembered)
    {
        if (forced is { } level)
            return new(level, $"Drawing {Describe(level)}, as the command line asks.");
        if (remembered?.Renderer == renderer && StartsSinceTiming(remembered) >= StartsBeforeRetiming)
            return new(
                PictureLevel.Full,
                $"Drawing {Describe(PictureLevel.Full)} on {renderer}, while its first frames are timed again: "
                    + $"{StartsSinceTiming(remembered)} starts have drawn {Describe(remembered.Level)} since the last "
                    + "timing.",
                Timed: true
            );
        if (remembered?.Renderer == renderer)
            return new(remembered.Level, $"Drawing {Describe(remembered.Level)}, as chosen before for {renderer}.");
        if (DrawsInSoftware(renderer))
            return new(PictureLevel.Lean, $"Drawing {Describe(PictureLevel.Lean)}: {CannotAfford(renderer)}");
        return new(
            PictureLevel.Full,
            $"Drawing {Describe(PictureLevel.Full)} on {renderer}, while its first frames are timed.",
            Timed: true
        );
    }

    /// <summary>
    /// How many starts have drawn a cheaper picture that timing chose for its renderer; nothing for a choice that timing
    /// did not make, which stands. A renderer that draws in software is given the cheaper picture by its name alone.
    /// </summary>
    public static int? StartsSinceTiming(RememberedPicture remembered) =>
        remembered.Level == PictureLevel.Lean && !DrawsInSoftware(remembered.Renderer) ? remembered.Starts ?? 0 : null;

    /// <summary>
    /// The picture of a window that was opened with multisampling before its renderer was known, and must keep it:
    /// <paramref name="wanted"/> is put off to the next start.
    /// </summary>
    public static PictureChoice KeptMultisampling(PictureChoice wanted, string renderer)
    {
        var why = DrawsInSoftware(renderer) ? $": {CannotAfford(renderer)}" : ".";
        return new(
            PictureLevel.Full,
            $"Drawing {Describe(PictureLevel.Full)} on {renderer}, as the window was already opened with multisampling. "
                + $"From the next start it is drawn {Describe(wanted.Level)}{why}"
        );
    }

    /// <summary>The choice once the full picture's first frames have taken <paramref name="medianSeconds"/> each.</summary>
    public static PictureChoice AfterTiming(double medianSeconds, int frameRate, string renderer)
    {
        var took = $"The full picture took {medianSeconds * 1000:0.0} ms a frame on {renderer}";
        if (medianSeconds <= Leeway / frameRate)
            return new(PictureLevel.Full, $"{took}, which holds {frameRate} frames a second: it is kept.");
        return new(
            PictureLevel.Lean,
            $"{took}, too slow for {frameRate} frames a second: from the next start it is drawn "
                + $"{Describe(PictureLevel.Lean)}."
        );
    }

    // A renderer that draws on the processor pays for every triangle. Coarser forms that stray by up to one and a half
    // pixels drew the heaviest level with half the triangles, and a roundness lost only in the distance.
    private const float LeanPixelTolerance = 1.5f;

    /// <summary>How far, in pixels, a coarser form of a mesh may stray from its shape in this picture.</summary>
    public static float PixelTolerance(PictureLevel level) =>
        level == PictureLevel.Full ? DrawList.FinePixelTolerance : LeanPixelTolerance;

    private static string CannotAfford(string renderer) =>
        $"{renderer} draws on the processor, which cannot afford multisampling at 60 frames a second.";

    public static string Describe(PictureLevel level) =>
        level == PictureLevel.Full ? "the full picture" : "without multisampling and with coarser far meshes";
}
