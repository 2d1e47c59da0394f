using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>A part of a model that shows its wearer's clan.</summary>
public interface ILiveried
{
    void Wear(Livery livery);
}
