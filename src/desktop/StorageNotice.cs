namespace Crownmarch.Desktop;

/// <summary>Tells the player, over whatever scene is showing, when the save was damaged or cannot be written.</summary>
public sealed class StorageNotice : Behaviour
{
    const float SecondsShown = 12;

    string? problem;
    float secondsLeft;

    public static void AddTo(Engine engine)
    {
        var holder = engine.Scene.Add("StorageNotice");
        holder.KeptAcrossLoads = true;
        holder.Add<StorageNotice>();
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.RealFrameTime;
        if (secondsLeft > 0 || (problem = Preferences.TakeProblem()) is null) return;

        secondsLeft = SecondsShown;
        Console.Error.WriteLine(problem);
    }
}
