/*
 * Binds each sound path to the recipe that renders it, its loudness and its way of playing. Once
 * and Held build the events and Clip wraps the recipe, so a clip receives a function that renders
 * and masters, not finished samples. The vehicles form a single event with one clip per engine
 * note.
 */
namespace Carpool.Content.Sounds;

/// <summary>Every sound of the game, by the path that <c>SfxSettings.json</c> uses for it.</summary>
public static class SoundBank
{
    // Levels: the more often a sound is heard, the quieter it is.
    private const float Bed = 0.045f;
    private const float Soft = 0.085f;
    private const float Plain = 0.125f;
    /// <summary>
    /// Master scales the loudest tenth of a second to this RMS level, unless the peak would pass
    /// 0.8. A take at 0.34 RMS is halved, but if it peaks at 2 the factor is 0.4 and it ends up
    /// quieter.
    /// </summary>
    private const float Loud = 0.17f;

    public static IReadOnlyList<AudioEvent> Events { get; } =
    [
        Once("UI/Button", UiSounds.Button, Soft),
        Once("UI/LevelWin", UiSounds.LevelWin, Loud),
        Once("UI/LevelFail", UiSounds.LevelFail, Plain),
        Once("UI/GiftOpen", UiSounds.GiftOpen, Loud),
        Held("UI/GiftShake", UiSounds.GiftShake, Soft),
        Once("UI/UpgradeLevelUp", UiSounds.UpgradeLevelUp, Plain),
        Held("UI/Counting", UiSounds.Counting, Soft),
        Once("UI/MultiplierTick", UiSounds.MultiplierTick, Bed),
        Once("Scene/CharacterCapture", SceneSounds.CharacterCapture, Plain, pitchSpread: 0.08f),
        Once("Scene/KillAllCharacters", SceneSounds.KillAllCharacters, Loud),
        Once("Scene/Gem", SceneSounds.Gem, Soft),
        Once("Scene/HitWall", SceneSounds.HitWall, Loud, pitchSpread: 0.1f),
        Once("Scene/CharacterTower", SceneSounds.CharacterTower, Soft),
        Once("Scene/StairTouch", SceneSounds.StairTouch, Plain),
        Once("Scene/GlassShatter", SceneSounds.GlassShatter, Plain, pitchSpread: 0.08f),
        Once("Scene/LevelButton", SceneSounds.LevelButton, Plain),
        Once("Scene/LevelGate", SceneSounds.LevelGate, Soft),
        Once("Scene/TouchTrap", SceneSounds.TouchTrap, Plain, pitchSpread: 0.06f),
        Once("Scene/SlopeAcceleration", SceneSounds.SlopeAcceleration, Plain, pitchSpread: 0.04f),
        Once("Scene/Confetti", SceneSounds.Confetti, Plain),
        Once("Scene/MissileLaunch", SceneSounds.MissileLaunch, Plain, pitchSpread: 0.06f),
        Once("Scene/MissileExplosion", SceneSounds.MissileExplosion, Loud, pitchSpread: 0.08f),
        Once("Scene/GiftPickUp", SceneSounds.GiftPickUp, Plain),
        new("Scene/Vehicles", [.. Enum.GetValues<EngineNote>().Select(note => Clip(() => EngineSounds.For(note), Bed))])
        {
            // The clips stand in the order of the enum's numeric values, so renumbering EngineNote
            // reorders them.
            Parameter = "Vehicle",
            Loops = true,
            FadeInSeconds = 0.4f,
            FadeOutSeconds = 0.5f,
        },
    ];

    /// <summary>
    /// Expects a recipe that starts with Take.Once, whose end Master fades out.
    /// </summary>
    private static AudioEvent Once(string path, Func<Take> take, float loudness, float pitchSpread = 0) =>
        new(path, Clip(take, loudness)) { PitchSpread = pitchSpread };

    /// <summary>
    /// Expects a recipe that starts with Take.Loop; a one-shot take would bring its closing fade
    /// into every lap.
    /// </summary>
    private static AudioEvent Held(string path, Func<Take> take, float loudness) =>
        new(path, Clip(take, loudness)) { Loops = true, FadeInSeconds = 0.01f };

    private static AudioClip Clip(Func<Take> take, float loudness) => new(() => take().Master(loudness));
}
