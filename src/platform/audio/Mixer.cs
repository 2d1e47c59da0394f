namespace Crownmarch.Platform.Audio;

/// <summary>Places sounds around the listener and mixes them. Only <see cref="Mix"/> may be called from another thread.</summary>
public sealed class Mixer
{
    public const int VoiceLimit = 40;

    const float Inaudible = 0.01f;
    const float Ceiling = 0.95f;
    const float LimiterRecoveryPerSample = 2f / Sound.SampleRate;
    const float StereoWidth = 0.7f;

    // The device runs a little behind the frames, so a voice outlives its sound by this much.
    const float DeviceLagSeconds = 0.25f;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceLimit).Select(_ => new Voice())];
    readonly Lock gate = new();
    float limiter = 1;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The object that hears, usually the camera. Without one, sounds are heard from the origin.</summary>
    public SceneObject? Listener { get; set; }

    public IEnumerable<Sound> Playing => voices.Where(voice => !voice.Stopping).Select(voice => voice.Sound).OfType<Sound>();

    /// <summary>Raised for every sound that is started, near enough to be heard or not.</summary>
    public event Action<Sound>? Started;

    /// <summary>Plays a sound once, heard alike everywhere.</summary>
    public void Play(Sound sound, float volume = 1) => Start(sound, null, null, volume, loop: false);

    /// <summary>Plays a sound once at a point.</summary>
    public void PlayAt(Sound sound, Vector3 position, float volume = 1) => Start(sound, null, position, volume, loop: false);

    /// <summary>Fills a buffer with interleaved stereo samples at <see cref="Sound.SampleRate"/>. They never clip.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(stereo);
        }

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiter = Math.Min(limiter + LimiterRecoveryPerSample, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
        }
    }

    internal void Start(Sound sound, SoundSource? source, Vector3? position, float volume, bool loop)
    {
        Started?.Invoke(sound);
        var gain = GainOf(sound, position, volume * (source?.Volume ?? 1));
        bool lasting = loop || (source is not null && position is null);
        float loudness = lasting ? float.MaxValue : gain.X + gain.Y;
        if (loudness < Inaudible) return;

        lock (gate)
        {
            if (VoiceFor(loudness) is not { } voice) return;
            (voice.Sound, voice.Source, voice.Position, voice.Volume, voice.Loop) = (sound, source, position, volume, loop);
            (voice.Stopping, voice.Age, voice.Cursor, voice.Gain, voice.MixedGain) = (false, 0, 0, gain, gain);
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source != source) continue;
                (voice.Source, voice.Stopping, voice.Loop) = (null, true, false);
                voice.Age = Math.Max(voice.Age, voice.Sound?.Seconds ?? 0);
            }
        }
    }

    internal void Update(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Sound is not { } sound) continue;
                voice.Age += seconds;
                if (voice.Source is { } source) voice.Position = source.Position;
                voice.Gain = GainOf(sound, voice.Position, voice.Volume * (voice.Source?.Volume ?? 1));
                if (!voice.Loop && voice.Age > sound.Seconds + DeviceLagSeconds) (voice.Sound, voice.Source) = (null, null);
            }
        }
    }

    /// <summary>A free voice, else the faintest passing sound if the new one is louder. Loops and music are never cut.</summary>
    Voice? VoiceFor(float loudness)
    {
        Voice? faintest = null;
        foreach (var voice in voices)
        {
            if (voice.Sound is null) return voice;
            if (voice.Loop || voice.Source is { Spatial: false }) continue;
            float left = voice.Loudness * (1 - voice.Age / voice.Sound.Seconds);
            if (left < loudness) (faintest, loudness) = (voice, left);
        }

        return faintest;
    }

    Vector2 GainOf(Sound sound, Vector3? position, float volume)
    {
        volume *= Volume;
        if (position is not { } point) return new Vector2(volume);

        var offset = Listener.Exists() ? Listener.Rotation.TurnBack(point - Listener.Position) : point;
        float distance = Math.Max(offset.Length(), sound.Reach);
        float pan = offset.X / distance * StereoWidth;
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * (volume * sound.Reach / distance);
    }
}
