using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>Turns the gallery's pages, steps its puppets through their clips, and swings its camera by drag and wheel.</summary>
public sealed class GalleryGuide : Behaviour
{
    const float DegreesPerPixel = 0.25f;
    const float ZoomPerNotch = 0.88f;

    /// <summary>How much room is left beside the outermost part of a line-up.</summary>
    const float Margin = 0.5f;

    SceneObject[] shown = [];
    (Puppet Puppet, Clip[] Clips)[] players = [];
    int page, clip;
    float pitch, yaw, distance;

    public required IReadOnlyList<Exhibit> Exhibits { get; init; }
    public required gui_label Title { get; init; }
    public required gui_button2 Previous { get; init; }
    public required gui_button2 Next { get; init; }
    public required gui_button2 NextClip { get; init; }

    protected override void OnStart() => TurnTo(Engine.Settings.Seed);

    protected override void OnFrame()
    {
        if (Previous.TakePress()) TurnTo(page - 1);
        if (Next.TakePress()) TurnTo(page + 1);
        if (NextClip.TakePress()) StepClips();

        // Asking again each frame makes a clip that has run out start over.
        foreach (var (puppet, clips) in players)
            if (clip >= 0) puppet.Play(clips[clip % clips.Length]);
        SwingCamera();
    }

    void TurnTo(int number)
    {
        foreach (var root in shown) root.Destroy();
        page = (number % Exhibits.Count + Exhibits.Count) % Exhibits.Count;

        int standing = Scene.Roots.Count;
        Scene.Build(() => Exhibits[page].Build(Scene));
        shown = [.. Scene.Roots.Skip(standing)];
        players = [.. shown.SelectMany(root => root.AllBelow<Puppet>())
            .Select(puppet => (puppet, Clips: puppet.Repertoire.Clips.OrderBy(each => each.Name, StringComparer.Ordinal).ToArray()))
            .Where(player => player.Clips.Length > 0)];
        (clip, pitch, yaw, distance) = (-1, Exhibits[page].Pitch, Exhibits[page].Yaw, Exhibits[page].Distance);
        if (yaw == 0) distance = MathF.Max(distance, DistanceToSeeAll());
        Title.text = $"{page}. {Exhibits[page].Title}";
    }

    /// <summary>How far back a camera that looks along z has to stand to see the whole width of a line-up.</summary>
    float DistanceToSeeAll()
    {
        var (focus, across) = (Exhibits[page].Focus, Owner.Require<Camera>().HalfExtent.X);
        return shown.Where(root => root.Name == GalleryScene.ExhibitName).SelectMany(root => root.Family())
            .Select(part => (MathF.Abs(part.Position.X - focus.X) + Margin) / across - (part.Position.Z - focus.Z)).DefaultIfEmpty(0).Max();
    }

    void StepClips()
    {
        if (players is not [var (_, clips), ..]) return;

        clip++;
        Title.text = $"{page}. {Exhibits[page].Title}: {clips[clip % clips.Length].Name}";
    }

    void SwingCamera()
    {
        foreach (var touch in Input.Touches)
        {
            yaw += touch.Delta.X * DegreesPerPixel;
            pitch = Math.Clamp(pitch - touch.Delta.Y * DegreesPerPixel, 0, 85);
        }
        distance *= MathF.Pow(ZoomPerNotch, Input.WheelNotches);
        Owner.Rotation = Rotations.FromEuler(pitch, yaw, 0);
        Owner.Position = Exhibits[page].Focus - Owner.Forward * distance;
    }
}
