namespace Crownmarch.Game.Scene.People;

/// <summary>The arrow templates of a local scene.</summary>
public static class ArrowKind
{
    public const int Plain = 0;
    public const int Bolt = 1;

    /// <summary>The only kind that hurts siege machines.</summary>
    public const int Fire = 2;
}
