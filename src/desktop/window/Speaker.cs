using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Crownmarch.Desktop.Window;

/// <summary>Plays the mixer on the audio device, which asks for samples on its own thread, so a slow frame is not heard.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Speaker(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the system has no sound; the game is silent then.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        // Without a sound card only a sound server can answer; ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speaker(mixer) : null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        const int Bytes = SamplesAtOnce * sizeof(float);
        float* samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}
