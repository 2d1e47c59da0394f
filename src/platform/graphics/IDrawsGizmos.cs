namespace Crownmarch.Platform.Graphics;

/// <summary>A behaviour with helper lines for the level editor.</summary>
public interface IDrawsGizmos
{
    void AddGizmos(GizmoLines lines);
}
