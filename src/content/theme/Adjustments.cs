using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

/// <summary>What can be said about an element after making it: <c>Button(out var buy).Main().Width(200)</c>.</summary>
public static class Adjustments
{
    extension<T>(T element) where T : Element
    {
        public T Width(float width) => element.Changed(() => element.Wanted.X = width);

        public T Height(float height) => element.Changed(() => element.Wanted.Y = height);

        public T Size(float width, float height) => element.Width(width).Height(height);

        /// <summary>Gives up its own height, to take all that its column leaves.</summary>
        public T Tall() => element.Height(0);

        /// <summary>Takes so many shares of the room that is left, where others take one.</summary>
        public T Share(float weight) => element.Changed(() => element.Weight = weight);

        /// <summary>Names its scene object, so that a test can click it or a holder hide all that is in it.</summary>
        public T Named(string name) => element.Changed(() => element.Name = name);

        T Changed(Action change)
        {
            change();
            return element;
        }
    }

    extension<T>(WidgetElement<T> element) where T : CaptionedWidget
    {
        public WidgetElement<T> Font(float size) => element.With(widget => widget.font_size = Layout.FontStep(size));

        public WidgetElement<T> Small() => element.Font(Layout.SmallFont);

        /// <summary>
        /// Widens it where need be, so that each of these captions, in every language, fits on one line at the least readable size
        /// on the narrowest screen; <paramref name="beside"/> is the width that an icon beside the caption takes.
        /// </summary>
        public WidgetElement<T> Holds(IEnumerable<Phrase> captions, float beside = 0) =>
            element.Width(Math.Max(element.Wanted.X, element.ReadableWidth(captions) + beside));

        /// <summary>How wide it has to be to hold each of these captions, in every language, on one line on the narrowest screen.</summary>
        internal float ReadableWidth(IEnumerable<Phrase> captions) => captions.SelectMany(phrase => Enumerable.Range(0, Phrase.Languages).Select(phrase.In))
            .Max(caption => Layout.ReadableWidth(caption, element.Widget.font_size, element.Style?.Inset.X ?? 0));

        /// <inheritdoc cref="Holds(IEnumerable{Phrase}, float)"/>
        public WidgetElement<T> Holds(params Phrase[] captions) => element.Holds(captions, 0);

        /// <summary>Widens it where need be to hold a caption that is the same in every language.</summary>
        public WidgetElement<T> Holds(string caption) => element.Holds(Phrase.Of(_ => caption));

        /// <summary>A caption that is the same in every language.</summary>
        public WidgetElement<T> Says(string text) => element.With(widget => widget.text = text);

        /// <summary>A caption that follows the language by itself.</summary>
        public WidgetElement<T> Says(Phrase phrase) => element.Says(language => language[phrase]);

        /// <summary>A caption that is fetched every frame: <c>.Says(t => t.menu[Texts.Menu.Options])</c>.</summary>
        public WidgetElement<T> Says(Func<sc_language, string> text)
        {
            element.Companions.Add(new LiveCaption(element.Widget, text));
            return element;
        }
    }

    extension<T>(WidgetElement<T> element) where T : ButtonWidget
    {
        /// <summary>The red button of a window's main action.</summary>
        public WidgetElement<T> Main() => element.With(button => button.look = Frames.MainButton);

        /// <summary>Lets a key press it, and says so on the button unless told not to.</summary>
        public WidgetElement<T> OnKey(Key key, bool shown = true) => element.With(button => button.key = new KeyBinding(key, shown ? Frames.KeyCap : null));

        /// <summary>Calls something at each press, for a button that no holder reads.</summary>
        public WidgetElement<T> Does(Action action)
        {
            element.Companions.Add(new ButtonBinding(element.Widget, action));
            return element;
        }

        public WidgetElement<T> Silent() => element.With(button => button.sound = null);
    }
}
