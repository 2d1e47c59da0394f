using Crownmarch.Game.Frontend;

namespace Crownmarch.Content.Scenes;

/// <summary>Gives a scene its music.</summary>
public static class Music
{
    public static musicScript AddTo(Stage scene, params Sound[] pieces)
    {
        var player = scene.Add("Music");
        player.Add(new SoundSource { Spatial = false });

        // The last clip is never picked, so a spare goes there.
        return player.Add(new musicScript { musicClips = [.. pieces, pieces[0]] });
    }
}
