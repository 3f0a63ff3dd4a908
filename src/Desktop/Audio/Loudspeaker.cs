using System.Runtime.InteropServices;
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Plays the mixer's signal on the sound card, which asks for it from a thread of its own.</summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    private const uint BitsPerSample = 32;

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;

    // Held in a field so that it is not collected while the device calls it.
    private readonly Feed feed;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    private Loudspeaker()
    {
        feed = (buffer, frames) => mixer.Render(new Span<float>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed)
        );
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Makes a runtime heard until it ends. Without a sound card it stays silent.</summary>
    public static void ConnectTo(Runtime runtime)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            runtime.Provide<IAudioOutput>(new Loudspeaker());
    }

    public void Prepare(IReadOnlyList<AudioEvent> events) => mixer.Prepare(events);

    public void Send(in AudioCommand command) => mixer.Send(command);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    // On a Linux machine without a sound card, ALSA fills the terminal with every device that it did not find.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
