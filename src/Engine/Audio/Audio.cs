namespace Carpool.Engine;

/// <summary>Plays events by path. It only issues commands; the runtime's <see cref="IAudioOutput"/> makes the sound.</summary>
public static class Audio
{
    private sealed class State
    {
        public readonly Dictionary<string, AudioEvent> Events = [];
        public int LastVoice;
    }

    private static State Current => Runtime.Current.Get<State>();
    private static IAudioOutput? Output => Runtime.Current.Find<IAudioOutput>();

    public static bool BanksLoaded => Current.Events.Count > 0;

    public static void LoadBank(IReadOnlyList<AudioEvent> events)
    {
        foreach (var audioEvent in events)
            Current.Events[audioEvent.Path] = audioEvent;
        Output?.Prepare(events);
    }

    public static void PlayOneShot(string path)
    {
        if (Find(path) is { } audioEvent)
            Send(new AudioCommand(AudioAction.Start, NextVoice(), audioEvent));
    }

    /// <summary>An unknown path is logged and gives an instance that stays silent.</summary>
    public static AudioInstance CreateInstance(string path) => new(Find(path));

    internal static int NextVoice() => ++Current.LastVoice;

    internal static void Send(in AudioCommand command) => Output?.Send(command);

    private static AudioEvent? Find(string path)
    {
        if (Current.Events.TryGetValue(path, out var audioEvent))
            return audioEvent;
        Log.Error($"[Audio] There is no event \"{path}\".");
        return null;
    }
}
