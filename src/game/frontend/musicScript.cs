using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend;

/// <summary>Plays one piece after another, at random, through the sound source of its object.</summary>
public sealed class musicScript : Behaviour
{
    /// <summary>The last of several is never picked.</summary>
    public required Sound[] musicClips;

    /// <summary>It stays even with the music turned off, where the player can turn it on again.</summary>
    public bool keep_when_silent;

    SoundSource source = null!;

    protected override void OnStart()
    {
        var volume = Preferences.Int(SaveKeys.MusicVolume);
        source = Owner.Require<SoundSource>();
        source.Volume = GameOptions.Loudness(volume);
        if (volume > 0 || keep_when_silent) return;

        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!source.IsPlaying) source.Play(musicClips[musicClips.Length > 1 ? Random.Below(musicClips.Length - 1) : 0]);
    }
}
