namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>A part of the earlier map interface, somewhere below its controller.</summary>
public abstract class EarlierMenu : Behaviour
{
    protected sc_gui script_gui => field ??= Owner.GetAbove<sc_gui>()!;
}
