/*
 * Numbers the entries of a text group, so that Tell and Ask can take a message as a constant. They
 * leave the number in help_index, and gwn_help uses it to look the text up in language.gwn_help.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The texts of the message and question windows: the entries of the group <c>gwn_help</c>.</summary>
[TextGroup("gwn_help")]
public static class HelpText
{
    [Says("There are no volunteers who want to join you.")] public const int NoVolunteers = 0;
    [Says("Do you want to swear allegiance to this clan?")] public const int SwearOath = 1;
    [Says("Do you want to refuse the oath? It will be regarded as betrayal.")] public const int BreakOath = 2;
    [Says("First refuse the oath of your clan.")] public const int AlreadySworn = 3;
    [Says("You won the battle.")] public const int BattleWon = 4;
    [Says("You lost the battle.")] public const int BattleLost = 5;
    [Says("You're not the king. You have no possessions.")] public const int NoPossessions = 6;
    [Says("Need fame more than 300.")] public const int NeedFame = 7;
    [Says("Need respect more than 100.")] public const int NeedRespect = 8;
    /// <summary>
    /// The sentence stops short because ApproachThrone puts the number into help_text_1, which
    /// gwn_help appends: with 4 armies in the clan it ends in 40.
    /// </summary>
    [Says("Need right to the throne more than")] public const int NeedThrone = 9;
    [Says("You supported a lot of lords. Do you want to be king?")] public const int ClaimThrone = 10;
    [Says("You become king of this clan.")] public const int Crowned = 11;
    [Says("You want to abdicate?")] public const int Abdicate = 12;
}
