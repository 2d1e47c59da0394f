namespace Crownmarch.Content.Audio;

/// <summary>Every sound of the game. An array is a bank: variants of which one is drawn at random.</summary>
public static partial class Sounds
{
    const int Variants = 4;

    /// <summary>How far a sound carries at full volume, in metres.</summary>
    static class Reach
    {
        public const float Near = 3, Fight = 6, Siege = 30;
    }

    static Sound One(string name, float seconds, float peak, Action<Track> compose, float reach = Reach.Fight, bool loops = false) =>
        new(name, seconds, () =>
        {
            var track = new Track(seconds, name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)), loops);
            compose(track);
            return track.Finish(peak);
        })
        { Reach = reach };

    static Sound[] Bank(string name, float seconds, float peak, Action<Track> compose, float reach = Reach.Fight) =>
        [.. Enumerable.Range(1, Variants).Select(variant => One($"{name} {variant}", seconds, peak, compose, reach))];
}
