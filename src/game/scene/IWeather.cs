namespace Crownmarch.Game.Scene;

/// <summary>What a local scene asks of its clock and weather.</summary>
public interface IWeather
{
    /// <summary>Stands the clock still and silences rain and thunder, or lets them go on.</summary>
    void StopSound(bool stop);

    void SaveTime();
}
