using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>Gives the label on its object the next loading tip, until the player has been through them all twice.</summary>
public sealed class sc_help : Behaviour
{
    const int Passes = 2;

    /// <summary>The tips of each language.</summary>
    public required ClassString[] text;

    protected override void OnStart()
    {
        var (tip, pass) = (Math.Max(0, Preferences.Int(SaveKeys.Help)), Preferences.Int(SaveKeys.HelpIndex));
        var wanted = pass < Passes && Preferences.Int(SaveKeys.LoadLevel) != Level.Menu;
        var tips = text[sc_language.Stored(Preferences)].text;
        Owner.Require<gui_label>().text = wanted && tip < tips.Count ? tips[tip] : "";

        var wasLast = tip >= text[0].text.Count - 1;
        Preferences.Set(SaveKeys.Help, wasLast ? 0 : tip + 1);
        if (wasLast) Preferences.Set(SaveKeys.HelpIndex, pass + 1);
    }
}
