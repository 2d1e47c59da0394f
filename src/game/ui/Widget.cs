namespace Crownmarch.Game.Ui;

/// <summary>Something on the screen, laid out in screen fractions by its object's local position and scale.</summary>
public abstract class Widget : Behaviour
{
    protected static readonly Colour DropShadow = new(0, 0, 0, 0.5f);

    /// <summary>The size is in scale units, not in screen widths and heights, so a square stays square.</summary>
    public bool proporce;

    /// <summary>The position is the widget's centre, not its top left corner.</summary>
    public bool center;

    public float shadow_size = 0.3f;
    public int depth;

    /// <summary>Without this, the scene would flash through between one window and a second that opens for the first time.</summary>
    protected Widget() => SkipStart();

    /// <summary>Where the widget lies, in pixels from the top left of the screen.</summary>
    public Rect rect { get; protected set; }

    protected int Width => Screen.Width;
    protected int Height => Screen.Height;

    /// <summary>The common scale unit in pixels.</summary>
    protected virtual float Scale => (Width + Height) / 3;

    protected virtual float ShadowOffset => shadow_size * (Width + Height) * 0.0005f;

    protected Vector2 LocalPosition => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
    protected Vector2 WorldPosition => new(Owner.Position.X, Owner.Position.Y);
    protected Vector2 LocalScale => new(Owner.LocalScale.X, Owner.LocalScale.Y);

    /// <summary>Works out the rectangle for the screen as it is now.</summary>
    protected virtual Rect LayOut() => LocalRect();

    protected Rect LocalRect()
    {
        var size = proporce ? LocalScale * Scale : LocalScale * Screen.Size;
        var position = LocalPosition * Screen.Size;
        return center ? Rect.Around(position, size) : new Rect(position, size);
    }

    protected abstract void Draw();

    /// <summary>Never called: see the constructor.</summary>
    protected sealed override void OnStart() { }

    /// <summary>Laying out here as well means that a widget switched on at any point of a frame is drawn in its place.</summary>
    protected sealed override void OnGui()
    {
        rect = LayOut();
        Gui.Depth = depth;
        Draw();
    }

    /// <summary>The first touch inside an area, leaving out those that land on something in front of this widget.</summary>
    protected Touch? FirstTouchIn(Rect area)
    {
        foreach (var touch in Input.Touches)
        {
            if (area.Contains(touch.GuiPoint) && !Gui.Hides(touch.GuiPoint, depth)) return touch;
        }

        return null;
    }

    /// <summary>
    /// Keeps a style's text from being set smaller than can be read on this screen. A size from the font-size rule alone would let a
    /// long caption shrink, or a small one start, below that, as the clans' names and the HUD's captions did on a small screen.
    /// </summary>
    protected TextStyle Readable(TextStyle style)
    {
        style.LeastInk = Legibility.LeastInk(Gui.Unit);
        return style;
    }

    protected void PlayClick(Sound? sound)
    {
        if (Owner.Get<SoundSource>() is { } source) source.Play();
        else if (sound is not null) Audio.Play(sound);
    }
}
