namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Records how its object is turned.</summary>
public sealed class sc_test2 : Behaviour
{
    /// <summary>The local Euler angles, as of the last frame.</summary>
    public Vector3 angle;

    protected override void OnFrame() => angle = Owner.LocalEuler;
}
