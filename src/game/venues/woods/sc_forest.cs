using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues.Woods;

/// <summary>The lumberjack's work: it lends the player work clothes and an axe, and pays him for every five trees.</summary>
public sealed class sc_forest : VenueController
{
    public const int TreesToAWage = 5, Wage = 300;

    static readonly (int Slot, int Item)[] WorkOutfit =
    [
        (Slot.Helmet, ItemId.None), (Slot.Body, ItemId.WorkShirt), (Slot.Boots, ItemId.WorkShoes),
        (Slot.Shield, ItemId.None), (Slot.Weapon, ItemId.WoodcutterAxe), (Slot.Bow, ItemId.None),
    ];

    public required SceneObject spawn_player;
    public required sc_object_score script_score;

    /// <summary>Tells how many trees he has felled toward his next wage.</summary>
    public required gui_label lab_score;

    protected override void OnStart()
    {
        var player = Functions.CopyCGU(script_info.Sheet);
        foreach (var (slot, item) in WorkOutfit) player.Wear(slot, item);
        Arrive(spawn_player, Team.Player, player);
        After(0.1f, AfterStart);

        // Changing his clothes would cost him the axe.
        script_windows.button[@windows.BagButton]?.EnabledFalse();
    }

    protected override void OnFrame()
    {
        if (script_score.score >= TreesToAWage)
        {
            script_player.AddMoney(Wage, draw: true);
            script_score.score = 0;
            script_game.Save();
        }

        lab_score.Show($"{script_score.score}/{TreesToAWage}");
    }

    void AfterStart() => script_man.WeaponSelect(Fighter.HandWeaponPlace);
}
