/*
 * Holds the tunes as text and turns each into a sound through Piece, which hands the tune's
 * Perform to One as the recipe. Static initialisers run in the order they are written, so the list
 * Music must stay below the four pieces it collects. BattleMusic is kept out of that list and has
 * to be asked for by name.
 */
namespace Crownmarch.Content.Audio;

// The music. In each strain the fourth bar asks and the eighth answers.
public static partial class Sounds
{
    /// <summary>
    /// One peak for all pieces, so that none stands out when the music changes.
    /// </summary>
    const float MusicPeak = 0.5f;

    /// <summary>
    /// In each of these tunes a bar has, after its colon, as many signs as the two pattern strings:
    /// six here, eight in the winter tune. Keep them equal when editing.
    /// </summary>
    public static Sound CrownMusic { get; } = Piece(new Tune("The Crown", KeyNote: 293.66f, Dorian, PulseSeconds: 0.33f, "023212", "D...t.",
        "1:1---5- | 1:5-4-32 | 7:2--z1- | 1:1---12 | 3:3--45- | 4:6-5-4- | 7:32z-2- | 1:1-----",
        "1:a--75- | 7:7--64- | 3:5-7-a- | 5:b---5- | 3:c-b-a- | 4:a76-4- | 7:4-3-2z | 1:1-----"));

    public static Sound RoadMusic { get; } = Piece(new Tune("The Open Road", KeyNote: 261.63f, Mixolydian, PulseSeconds: 0.25f, "0.23.2", "D.tD.t",
        "1:1-35-5 | 4:6-54-6 | 1:5-3123 | 7:2-z2-- | 1:1-35-5 | 4:6-7a-6 | 7:7-4432 | 1:1--1..",
        "1:a-aa75 | 7:7-7764 | 4:6-a654 | 5:5--5-7 | 1:a-ba-5 | 7:7-a7-4 | 4:654432 | 1:1-----"));

    public static Sound WinterMusic { get; } = Piece(new Tune("Snow on the Pass", KeyNote: 220, Aeolian, PulseSeconds: 0.3f, "0.2.3.2.", "D.......",
        "1:5---a-7- | 6:a---6-5- | 7:4--54-2- | 5:5-----.. | 1:5---a-b- | 3:c--ba-7- | 7:b-7-4-7- | 1:a-------",
        "3:c---e-d- | 7:d--cb-7- | 6:a--bc-a- | 5:b---5--- | 4:6---a-d- | 1:c--ba-5- | 7:4-5-7-b- | 1:a-------"));

    public static Sound MarketMusic { get; } = Piece(new Tune("Market Day", KeyNote: 293.66f, Ionian, PulseSeconds: 0.2f, "0.210.23", "D.ttD.t.",
        "1:1-123-5- | 4:6-654-6- | 1:5-345431 | 5:2-2-x--- | 1:1-123-5- | 4:6-7-a-6- | 5:54325-z- | 1:1-1-1-..",
        "1:a-5-a-5- | 4:6-67a-6- | 2:4-2-456- | 5:5-4-2-5- | 6:a-7-6-3- | 4:4-5-6-a- | 5:5-432-z- | 1:1---1-.."));

    public static Sound BattleMusic { get; } = Piece(new Tune("Call to Arms", KeyNote: 246.94f, Aeolian, PulseSeconds: 0.19f, "0.020.23", "D.tDD.tt",
        "1:1--15-5- | 1:5-432-1- | 7:z--z4-4- | 7:4-321-z- | 1:1--15-5- | 6:6-7-a-6- | 7:7-4-2-z- | 1:1---1-..",
        "1:a--aa-7- | 3:5--57-5- | 4:6--6a-6- | 5:5---5-7- | 6:a--bc-a- | 7:b--a7-4- | 5:5-4-2-z- | 1:1-------"));

    /// <summary>The pieces for peaceful scenes.</summary>
    public static Sound[] Music { get; } = [CrownMusic, RoadMusic, WinterMusic, MarketMusic];

    /// <summary>
    /// The modes are semitones above the key note. They are computed on each use, not stored,
    /// because the tunes above need them during initialisation, when a stored array further down
    /// would still be null.
    /// </summary>
    static int[] Ionian => [0, 2, 4, 5, 7, 9, 11];
    static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];
    static int[] Mixolydian => [0, 2, 4, 5, 7, 9, 10];
    static int[] Aeolian => [0, 2, 3, 5, 7, 8, 10];

    static Sound Piece(Tune tune) => One(tune.Name, tune.Seconds, MusicPeak, tune.Perform);
}
