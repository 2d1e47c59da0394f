namespace Crownmarch.Game.Scene;

/// <summary>Timers that are plain fields.</summary>
public static class Timers
{
    /// <summary>Adds time to a timer. Once that takes it past the limit, it starts again at 0 and the answer is true.</summary>
    public static bool Laps(ref float timer, float seconds, float limit)
    {
        timer += seconds;
        if (timer <= limit) return false;
        timer = 0;
        return true;
    }
}
