using Crownmarch.Game.Frontend;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>The country that the menu rides through.</summary>
public static class MenuBackdrop
{
    public static void AddTo(Stage scene)
    {
        var rider = scene.Add("Camera", new Vector3(0, 3, 0));
        rider.Add(new Camera());
        rider.Add(new sc_menu_camera());
    }
}
