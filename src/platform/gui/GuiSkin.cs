namespace Crownmarch.Platform.Gui;

/// <summary>The pictures of boxes, buttons, sliders and scroll bars. Whatever is missing is not drawn.</summary>
public sealed record GuiSkin
{
    public NineSlice? Box { get; init; }
    public ControlLook? Button { get; init; }
    public NineSlice? Track { get; init; }

    /// <summary>The part of a slider's track that lies left of the thumb.</summary>
    public NineSlice? TrackFill { get; init; }

    public ControlLook? Thumb { get; init; }
}
