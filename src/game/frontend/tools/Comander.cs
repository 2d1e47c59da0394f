using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Loads the first model of every item that has none yet.</summary>
public sealed class Comander : Behaviour
{
    public void Button() => SetObjectsInfo();

    void SetObjectsInfo()
    {
        foreach (var item in Scene.Require<sc_info>(ObjectNames.Info).objects)
            if (item is { objects_name: [var name, ..], objects: [null, ..] }) item.objects[0] = Engine.Resources.Find<Template>(name);
    }
}
