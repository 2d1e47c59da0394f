using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Battle;

/// <summary>A part of a battle scene that dresses itself as the carrier says, or without one as the scene does.</summary>
public abstract class Dressing : Behaviour
{
    public sc_fight_info? script_fi;

    protected override void OnCreate() => script_fi = Scene.Find<sc_fight_info>(ObjectNames.FightInfo);

    /// <summary>A copy, since rain will wet it.</summary>
    protected Material LoadMaterial(string name) => Engine.Resources.Require<Material>(name).Copy();

    protected Template LoadTemplate(string name) => Engine.Resources.Require<Template>(name);
}
