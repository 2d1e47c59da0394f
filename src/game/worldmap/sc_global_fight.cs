namespace Crownmarch.Game.Worldmap;

/// <summary>A battle between lords on the map. It is fought in bursts, under a box that names both sides.</summary>
public sealed class sc_global_fight : MapBehaviour
{
    const float BurstSeconds = 2;

    /// <summary>The marker over the battle's place.</summary>
    public Texture? back_round;

    /// <summary>The backdrop of the box.</summary>
    public NineSlice? fon;

    public TextStyle gui_style = new() { Align = TextAlign.Centre, ShrinkToFit = true };

    // The attackers and the defenders who still fight, and all who have fought.
    public readonly List<sc_global_unit> units1 = [];
    public readonly List<sc_global_unit> units2 = [];
    public readonly List<sc_global_unit> units_all_1 = [];
    public readonly List<sc_global_unit> units_all_2 = [];

    public int units_count_1;
    public int units_count_2;
    public bool draw_name;

    /// <summary>The lines of the box, from the bottom up.</summary>
    readonly List<(string Text, Colour Colour)> rows = [];

    protected override void OnStart()
    {
        After(BurstSeconds, Fight);
        InCamera();
    }

    protected override void OnGui()
    {
        if (script_game.pause || !draw_name || Engine.Graphics.MainCamera?.ToScreen(Owner.Position) is not { Z: > 0 } point) return;

        int size = (Screen.Width + Screen.Height) / 100;
        var place = new Vector2(point.X, Screen.Height - point.Y);
        var row = new Rect(place.X - 5 * size, place.Y - 3 * size, 10 * size, size);
        gui_style.Size = (int)(size / 1.3f);
        Gui.Depth = sc_global_game.LabelDepth - 1;
        Gui.Frame((row with { Y = row.Bottom - rows.Count * size, Height = rows.Count * size }).Inset(-size / 4f), fon);
        Gui.Picture(Rect.Around(place - Vector2.UnitY * size, new Vector2(1.5f * size)), back_round);

        foreach (var (text, colour) in rows)
        {
            gui_style.Colour = colour;
            Gui.Text(row, text, gui_style, new TextShadow(1, Colour.Black));
            row = row.Moved(0, -size);
        }
    }

    public void Join(sc_global_unit entity, bool attacking)
    {
        (attacking ? units1 : units2).Add(entity);
        (attacking ? units_all_1 : units_all_2).Add(entity);
        entity.fight = this;
        entity.ActivateComponents(false);
        ColculateUnits();
    }

    public void JoinAgainst(sc_global_unit foe, sc_global_unit newcomer) => Join(newcomer, attacking: units_all_2.Contains(foe));

    /// <summary>Whether an entity stands first on either side, as a besieged town does.</summary>
    public bool IsLedBy(sc_global_unit entity) => units1.FirstOrDefault() == entity || units2.FirstOrDefault() == entity;

    /// <summary>Lets everyone go, without a winner.</summary>
    public void End()
    {
        foreach (var entity in units_all_1.Concat(units_all_2)) entity.LeaveBattle();
        CancelDelayed();
        Owner.Destroy();
    }

    public void ColculateUnits()
    {
        units_count_1 = units1.Sum(entity => entity.global_unit.unit_count);
        units_count_2 = units2.Sum(entity => entity.global_unit.unit_count);

        rows.Clear();
        rows.AddRange(units1.Select(Row));
        rows.Add(($"({units_count_2}) VS ({units_count_1})", Colour.Green));
        rows.AddRange(units2.Select(Row));

        static (string, Colour) Row(sc_global_unit entity) => ($"{entity.global_unit.name} ({entity.global_unit.unit_count})", entity.color);
    }

    void Fight()
    {
        After(BurstSeconds, Fight);
        if (script_game.pause) return;

        InCamera();
        script_game.GlobalFight(units1, units2);
        ColculateUnits();
        script_game.EndFight(units1, units2, units_all_1, units_all_2, this, breakOff: false);
    }

    void InCamera() => draw_name = Owner.DistanceTo(script_game._camera.Owner) < sc_global_unit.Sight;
}
