namespace Crownmarch.Game.Scene.Sky;

/// <summary>Keeps a sheet of water under the camera, so that it seems to have no end.</summary>
public sealed class sc_water_tiling : Behaviour
{
    public SceneObject? _camera;

    protected override void OnFrame()
    {
        if (_camera.Exists()) Owner.Position = _camera.Position with { Y = Owner.Position.Y };
    }
}
