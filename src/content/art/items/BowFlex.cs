using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Content.Art.Items;

/// <summary>Bends a bow and draws its string in step with the archer who holds it.</summary>
/// <param name="stages">The bow from rest to full draw.</param>
sealed class BowFlex(MeshView view, Piece[] stages) : Behaviour
{
    static readonly string Shot = FighterParameters.AttackState(Attacks.BowShot);

    Puppet? archer;

    protected override void OnStart() => archer = Owner.GetAbove<Puppet>();

    protected override void OnLateFrame()
    {
        if (archer is null) return;

        // A fighter shoots on his attack layer; a clip that is played on its own, as for show, runs on the first.
        var attack = archer.Playing(FighterParameters.AttackLayer);
        var playing = attack.Is(Shot) ? attack : archer.Playing(0);
        float draw = playing.Is(Shot) && playing.Progress < Attacks.Loosed ? Maths.Ease(Attacks.Nocked, Attacks.Drawn, playing.Progress) : 0;
        stages[(int)MathF.Round(draw * (stages.Length - 1))].Replace(view);
    }
}
