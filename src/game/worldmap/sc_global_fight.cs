namespace Crownmarch.Game.Worldmap;

/// <summary>A battle between lords on the map. It is fought in bursts, under a box that names both sides.</summary>
public sealed class sc_global_fight : MapBehaviour
{
    const float BurstSeconds = 2;
    const int FurthestSteps = 12;

    /// <summary>The ways that the box may move to find room, in steps of a row's height, the shortest first.</summary>
    static readonly (int Across, int Down)[] Steps =
    [
        .. from across in Enumerable.Range(-FurthestSteps, 2 * FurthestSteps + 1)
           from down in Enumerable.Range(-FurthestSteps, 2 * FurthestSteps + 1)
           orderby across * across + down * down
           select (across, down),
    ];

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
        float margin = size / 4f;
        gui_style.Size = (int)(size / 1.3f);
        Gui.Depth = sc_global_game.LabelDepth - 1;
        Gui.Picture(Rect.Around(place - Vector2.UnitY * size, new Vector2(1.5f * size)), back_round);

        var box = new Rect(place.X - 5 * size, place.Y - (2 + rows.Count) * size, 10 * size, rows.Count * size).Inset(-margin);
        if (Clear(box, size) is not { } clear) return;
        Gui.Frame(clear, fon);

        var row = new Rect(clear.X + margin, clear.Bottom - margin - size, 10 * size, size);
        foreach (var (text, colour) in rows)
        {
            gui_style.Colour = colour;
            Gui.Text(row, text, gui_style, new TextShadow(1, Colour.Black));
            row = row.Moved(0, -size);
        }
    }

    /// <summary>
    /// The box stands over the battle's place, unless that would take it off the screen or onto the plates and buttons round its
    /// edge: then it stands as near as there is room, and where there is none it waits until the map has moved. Left where it was,
    /// a battle near the left edge had half its list off the screen and the rest under the zoom buttons.
    /// </summary>
    Rect? Clear(Rect box, float step)
    {
        box = box with
        {
            X = Math.Clamp(box.X, 0, Math.Max(0, Screen.Width - box.Width)),
            Y = Math.Clamp(box.Y, 0, Math.Max(0, Screen.Height - box.Height)),
        };
        foreach (var (across, down) in Steps)
        {
            var moved = box.Moved(across * step, down * step);
            if (script_game.HasRoom(moved)) return moved;
        }
        return null;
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
