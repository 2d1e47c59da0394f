namespace Crownmarch.Game.Scene.Battle;

/// <summary>Shares the places on the field between the two sides.</summary>
public static class BattleSize
{
    /// <summary>By their numbers, but at least a fifth to each; places that one side cannot fill go to the other.</summary>
    public static (int Side0, int Side1) Split(int places, int soldiers0, int soldiers1)
    {
        int least = places / 5;
        int side0 = Math.Clamp((int)((float)places / Math.Max(soldiers0 + soldiers1, 1) * soldiers0), least, places - least);
        side0 = Math.Min(side0, soldiers0);
        if (soldiers1 < places - side0) side0 = places - soldiers1;
        return (side0, places - side0);
    }
}
