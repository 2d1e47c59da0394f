namespace Crownmarch.Game.Scene.Siege;

/// <summary>Lands a walking ram's blow at the moment that its clip calls for.</summary>
public sealed class sc_wc_animator : Behaviour
{
    public sc_wall_crusher2? script;

    public void Shoot() => script?.Shoot();

    protected override void OnCreate() => Owner.Require<Puppet>().Cued += cue =>
    {
        if (cue.Name == MachineSignals.Shoot) Shoot();
    };
}
