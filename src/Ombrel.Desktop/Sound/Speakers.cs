using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>The machine's sound device, which drains the current run's mixer on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    readonly AudioStream stream;

    /// <summary>Held here because the device keeps only a bare pointer to it.</summary>
    readonly Feed feed;

    Speakers(Mixer mixer)
    {
        feed = (samples, count) => mixer.Fill(new Span<float>(samples, (int)count));
        stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* samples, uint count);

    /// <summary>None on a machine without a sound device, where the game plays on in silence.</summary>
    public static Speakers? Open()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        Task.Run(SoundLibrary.RenderAll);
        return new Speakers(Audio.Connect());
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
