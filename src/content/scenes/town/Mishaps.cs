/*
 * Adds two HUD notices, each with the behaviour that controls it. Both are built hidden, and their
 * behaviours sit on the game's own object instead of on the notice, so they do not hang on the
 * notice being active.
 */
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>What the screen says when the player is in trouble.</summary>
static class Mishaps
{
    static readonly Phrase Wanted = new("Wanted by the guard", "Вас ищет стража", "卫兵正在通缉你", "衛兵に追われている");

    static readonly Phrase CarriedOff = new(
        "You are carried to the doctor's door.", "Вас относят к дверям лекаря.", "你被抬到了医馆门前。", "診療所の前まで運ばれた。");

    public static void AddWantedNotice(VenueScene venue)
    {
        var notice = Hud(At(Corner.Top, Plate(320, Row(Label(Wanted).Inked(Ink.Bad).Holds(Wanted), Stat(Icons.Hourglass, out var seconds, "99"))), y: 76))
            .AddTo(venue.Local.Hud.Root, "wanted");
        notice.Active = false;
        venue.Local.Game.Owner.Add(new WantedNotice { script_game = venue.Local.Game, notice = notice, seconds = seconds });
    }

    /// <summary>
    /// Takes a LocalScene because VenueScene.AddTo calls it before the VenueScene exists. The town
    /// and each venue thus get a rescue, with the doctor's entrance as its doorstep.
    /// </summary>
    public static void AddRescue(LocalScene local)
    {
        var notice = Hud(At(Corner.Bottom, Plate(Label(CarriedOff)).Width(480), y: 90)).AddTo(local.Hud.Root, "carried off");
        notice.Active = false;
        local.Game.Owner.Add(new Rescue { script_game = local.Game, doorstep = Entrance.Doctor, notice = notice });
    }
}
