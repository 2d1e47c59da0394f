/*
 * Loads a field battle in a fresh engine, steps it and folds the bits of each object's position
 * and rotation into a 64-bit FNV-1a hash, taken a 32-bit word at a time. The time step is fixed,
 * so the clock of the machine has no part in the result. The order of roots and children does
 * count.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using static Crownmarch.Content.Scenes.Local.SampleBattle;

namespace Crownmarch.Tests.Game.Scene;

/// <summary>The bits of every object's place and turn, frame after frame of a seeded battle, folded into one number.</summary>
static class PoseHash
{
    public static ulong OfBattle(int seed, int frames)
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        GameOptions.WriteMissing(engine.Preferences);
        var carrier = Carrier(engine, [Stack(ClanId.Player, 0, 1), .. Troops(1, 12)], Troops(ClanTable.Realms[2], 12));
        carrier.landscape = seed % Battlefields.Count;
        engine.Scenes.Load(SceneNames.FieldBattle);

        ulong hash = 14695981039346656037;
        for (int frame = 0; frame < frames; frame++)
        {
            engine.Step(1 / 30f);
            foreach (var root in engine.Scene.Roots) Fold(root, ref hash);
        }

        return hash;
    }

    /// <summary>
    /// A parent is folded before its children. Raw bits are used, so even the smallest rounding
    /// difference, or 0 against -0, changes the hash.
    /// </summary>
    static void Fold(SceneObject thing, ref ulong hash)
    {
        var (place, turn) = (thing.Position, thing.Rotation);
        foreach (float value in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
        foreach (var child in thing.Children) Fold(child, ref hash);
    }
}
