namespace Carpool.Tests;

/// <summary>Takes the place of the loudspeaker and keeps what the game sends it.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    public AudioRecorder(TestGame game) => game.Host.Runtime.Provide<IAudioOutput>(this);

    public List<AudioCommand> Commands { get; } = [];

    /// <summary>The path of each sound started, in order.</summary>
    public IEnumerable<string> Played => Commands.Where(c => c.Action == AudioAction.Start).Select(c => c.Event.Path);

    public IEnumerable<AudioCommand> Of(string path) => Commands.Where(command => command.Event.Path == path);

    public void Prepare(IReadOnlyList<AudioEvent> events) { }

    public void Send(in AudioCommand command) => Commands.Add(command);
}
