namespace Crownmarch.Platform.Graphics;

/// <summary>What the engine may ask, out of turn, of whatever draws its frames.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a pass now, into its camera's target.</summary>
    void Draw(CameraPass pass);

    /// <summary>The pixels last drawn into a target.</summary>
    Texture Read(CameraTarget target);
}
