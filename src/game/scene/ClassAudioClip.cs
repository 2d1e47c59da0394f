namespace Crownmarch.Game.Scene;

/// <summary>A bank of sounds, of which one is drawn at random.</summary>
public sealed class ClassAudioClip(IReadOnlyList<Sound> sounds)
{
    public readonly IReadOnlyList<Sound> sound = sounds;
}
