namespace Crownmarch.Game.Ui;

/// <summary>One slot of a strip: a picture and two short texts.</summary>
public sealed class ClassGiuInvList
{
    public Texture? texture;
    public string text_0 = "";
    public string text_1 = "";
}
