namespace Crownmarch.Content.Audio;

/// <summary>The three resonances of a throat and mouth, in hertz.</summary>
static class Vowel
{
    public static readonly Vector3 Ah = new(760, 1180, 2600);
    public static readonly Vector3 Eh = new(560, 1750, 2500);
    public static readonly Vector3 Ee = new(320, 2200, 2900);
    public static readonly Vector3 Uh = new(620, 1100, 2400);
    public static readonly Vector3 Oh = new(480, 850, 2450);
    public static readonly Vector3 Oo = new(330, 720, 2300);
}
