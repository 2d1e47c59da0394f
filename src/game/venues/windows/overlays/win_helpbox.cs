namespace Crownmarch.Game.Venues;

/// <summary>Shows a <see cref="LocalMessage"/>.</summary>
public sealed class win_helpbox : Overlay
{
    protected override string Sentence => language.helpbox[info_num];
}
