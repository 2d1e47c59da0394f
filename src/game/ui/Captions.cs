using System.Runtime.CompilerServices;

namespace Crownmarch.Game.Ui;

/// <summary>Lets a holder write a composed caption every frame without making garbage.</summary>
public static class Captions
{
    /// <summary><c>label.Show($"{health}/{maximum}")</c> makes a new string only when the text has changed.</summary>
    public static void Show(this CaptionedWidget widget, ref DefaultInterpolatedStringHandler caption)
    {
        if (!caption.Text.SequenceEqual(widget.text)) widget.text = caption.Text.ToString();
        caption.Clear();
    }
}
