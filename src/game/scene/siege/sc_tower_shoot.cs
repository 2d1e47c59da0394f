namespace Crownmarch.Game.Scene.Siege;

/// <summary>Lets a tower's or a catapult's shot go at the moment that its clip calls for, and shows the next one being laid ready.</summary>
public sealed class sc_tower_shoot : Behaviour
{
    public sc_tower? script_tower;
    public sc_catapult? script_catapult;

    /// <summary>The stone or bolt that lies ready.</summary>
    public required SceneObject bullet;

    public void Shoot()
    {
        script_tower?.Shoot();
        script_catapult?.Shoot();
        bullet.Active = false;
    }

    public void ShootFalse() => bullet.Active = true;

    protected override void OnCreate() => Owner.Require<Puppet>().Cued += cue =>
    {
        if (cue.Name == MachineSignals.Shoot) Shoot();
        else if (cue.Name == MachineSignals.Reloaded) ShootFalse();
    };
}
