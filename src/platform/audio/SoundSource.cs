namespace Crownmarch.Platform.Audio;

/// <summary>A sound that belongs to an object: it follows it, and stops when the source stops running.</summary>
public sealed class SoundSource : Component
{
    double endsAt = double.NegativeInfinity;

    public Sound? Sound { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False for music, ambience and clicks, which are heard alike everywhere.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>Plays <see cref="Sound"/> whenever the source starts running.</summary>
    public bool PlayWhenEnabled { get; set; }

    public bool IsPlaying => Engine.Clock.RealNow < endsAt;

    internal Vector3? Position => Spatial ? Owner.Position : null;

    /// <summary>Plays <see cref="Sound"/> from its beginning, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsRunning) return;
        endsAt = Loop ? double.PositiveInfinity : Engine.Clock.RealNow + Sound.Seconds;
        Engine.Audio.Start(Sound, this, Position, 1, Loop);
    }

    public void Play(Sound sound)
    {
        Sound = sound;
        Play();
    }

    /// <summary>Plays a sound once on top of whatever the source is playing.</summary>
    public void PlayOnTop(Sound sound, float volume = 1)
    {
        if (IsRunning) Engine.Audio.Start(sound, this, Position, volume, loop: false);
    }

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        Engine.Audio.Stop(this);
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
