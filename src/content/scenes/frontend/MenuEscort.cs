using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>
/// Three riders who trot up from behind the menu's camera and then keep its pace. Coming late, they do not hold up the first frame.
/// </summary>
sealed class MenuEscort(float pace) : Behaviour
{
    const float ArrivalSeconds = 1.5f;
    const float Lag = 19;
    const float FastestGain = 3.5f;

    /// <summary>Unit types of the first realm.</summary>
    const int Squire = 7, Knight = 10;

    static readonly (int Type, Vector3 Place)[] Riders =
        [(Knight, new(1.4f, 0, 10.5f)), (Squire, new(0, 0, 13.5f)), (Knight, new(1.3f, 0, 16.5f))];

    /// <summary>Dressing them once on an engine of its own makes their models and clips, on another core.</summary>
    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(() => Mount(GameSetup.NewEngine().Scene.Add("rehearsal"))));

    Puppet[] mounts = [];

    protected override void OnStart()
    {
        _ = Rehearsal.Value;
        Owner.LocalPosition = Vector3.UnitZ * -Lag;
        After(ArrivalSeconds, () => mounts = Mount(Owner));
    }

    protected override void OnFrame()
    {
        if (mounts.Length == 0) return;

        float gain = MathF.Min(FastestGain, -Owner.LocalPosition.Z);
        Owner.LocalPosition += Vector3.UnitZ * (gain * FrameTime);
        foreach (var mount in mounts) mount.Set(HorseParameters.Speed, pace + gain);
    }

    static Puppet[] Mount(SceneObject parent)
    {
        var tables = CampaignTables.Campaign(parent.Engine);
        var units = tables.clan[ClanTable.Realms[0]].units;
        var random = new RandomSource(2);
        return Array.ConvertAll(Riders, rider =>
            Mannequin.Add(parent.AddChild("rider", rider.Place), tables, units[rider.Type], Outfit.Draw(units[rider.Type], random)).Mount!);
    }
}
