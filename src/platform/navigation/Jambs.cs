namespace Crownmarch.Platform.Navigation;

/// <summary>What a path pulled past a doorway's posts needs to know of them besides where they are: its side, and which are on the rim.</summary>
readonly struct Jambs(Doorway doorway)
{
    readonly byte bits = (byte)(doorway.Side | (doorway.PostsOnRim.Left ? 4 : 0) | (doorway.PostsOnRim.Right ? 8 : 0));

    public int Side => bits & 3;

    /// <inheritdoc cref="Doorway.PostsOnRim"/>
    public bool LeftOnRim => (bits & 4) != 0;

    /// <inheritdoc cref="Doorway.PostsOnRim"/>
    public bool RightOnRim => (bits & 8) != 0;
}
