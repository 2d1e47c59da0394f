/*
 * Makes three arrow templates in the order plain, bolt, fire, which LocalScene hands to the game
 * as one array, so a kind's place in the list is its index there.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Game.Scene.People;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The arrows that fly in a local scene.</summary>
static class Arrows
{
    /// <summary>One template to an <see cref="ArrowKind"/>.</summary>
    public static Template[] Templates(ResourceLibrary resources) =>
        [.. new[] { ArrowKind.Plain, ArrowKind.Bolt, ArrowKind.Fire }.Select(kind => new Template("arrow", root =>
        {
            // The model goes onto the root first, because the "flying" and "stuck" children are
            // looked up on that same root below.
            resources.Require<Template>($"arrow/{kind}").Build(root);
            root.Add(new sc_arrow
            {
                speed = Archery.ArrowSpeed,
                fire = kind == ArrowKind.Fire,
                sound_round_hit = Sounds.ArrowHitGround,
                transform_0 = root.Child("flying"),
                transform_1 = root.Child("stuck"),
            });
        }))];
}
