namespace Crownmarch.Game.Ui;

/// <summary>A gauge that fills from the left, with a caption.</summary>
public sealed class gui_bar : CaptionedWidget
{
    /// <summary>The fill is drawn over the back picture, not under it.</summary>
    public bool front;

    /// <summary>The fill stops at the ends of the bar, whatever the value.</summary>
    public bool keep_inside;

    public float alpha1 = 1;
    public float alpha2 = 1;

    /// <summary>The margin round the fill, in per cent of the size.</summary>
    public Vector2 bar_scale;

    /// <summary>The maximum.</summary>
    public float count_0 = 100;

    /// <summary>The value.</summary>
    public float count_1 = 100;

    public NineSlice? texture;
    public NineSlice? texture_back;
    public TextStyle? gui_style;
    public Colour _color = Colour.White;

    /// <summary>The fill's rectangle.</summary>
    public Rect rect1
    {
        get
        {
            var margin = rect.Size * bar_scale * 0.01f;
            var share = count_0 > 0 ? count_1 / count_0 : 0;
            if (keep_inside) share = Math.Clamp(share, 0, 1);
            return new Rect(rect.Position + margin, (rect.Size - 2 * margin) * new Vector2(share, 1));
        }
    }

    protected override void Draw()
    {
        if (!front) Gui.Frame(rect1, texture, _color.WithAlpha(alpha1));
        Gui.Frame(rect, texture_back, _color.WithAlpha(alpha2));
        if (front) Gui.Frame(rect1, texture, _color.WithAlpha(alpha1));
        DrawCaption(gui_style);
    }
}
