/*
 * Shows one line of text chosen afresh each frame from the state of the ring: the result if there
 * is one, else the running bet, else nothing.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Tells the player whom he has backed, and between bouts how his own bout or his bet has come out.</summary>
public sealed class BoutNotice : Behaviour
{
    public required BoutController ring;
    public required sc_language language;
    public required SceneObject notice;
    public required gui_label label;
    public required (Colour Won, Colour Lost, Colour Backed) inks;

    protected override void OnLateFrame()
    {
        notice.Active = true;
        // Won is tested against null, since false is a result too. It stays set until ClearRing,
        // so the result shows until the next bout starts.
        if (ring.Won is { } won)
        {
            (label.text, label.gui_style.Colour) = (language.gwn_other[won ? Texts.GwnOther.Victory : Texts.GwnOther.Defeat], won ? inks.Won : inks.Lost);
        }
        else if (ring is sc_underground { bet: > 0, Favourite: { } favourite } duels)
        {
            label.Show($"{favourite.name} - {language.other[Texts.Other.Bet]}{language[Joints.Colon]}{duels.bet}");
            label.gui_style.Colour = inks.Backed;
        }
        else
        {
            notice.Active = false;
        }
    }
}
