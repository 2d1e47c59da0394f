namespace Crownmarch.Platform.Gui;

/// <summary>The pictures of something that can be pressed: at rest, under the mouse, and held down.</summary>
public sealed record ControlLook(NineSlice Idle, NineSlice Hovered, NineSlice Held)
{
    public NineSlice For(bool hovered, bool held) => held ? Held : hovered ? Hovered : Idle;
}
