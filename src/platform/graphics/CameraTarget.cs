namespace Crownmarch.Platform.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives on the device; <see cref="GraphicsWorld.Read"/> fetches it.</summary>
public sealed class CameraTarget(int width, int height) : Texture(width, height, () => new byte[width * height * 4]);
