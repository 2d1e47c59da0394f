namespace Crownmarch.Game.State;

/// <summary>The campaign's clock. A save keeps everything but the minute.</summary>
public sealed class ClassTime
{
    public int minute;
    public int hour;

    /// <summary>The day of the month, from 1.</summary>
    public int day;

    /// <summary>The day of the week, from 0.</summary>
    public int day1;

    public int mounth;
    public int year;
}
