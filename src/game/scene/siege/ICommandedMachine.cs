namespace Crownmarch.Game.Scene.Siege;

/// <summary>A siege machine that takes orders from the squad menu.</summary>
public interface ICommandedMachine
{
    /// <summary>Makes it stay where it is, or lets it drive.</summary>
    void HoldPosition(bool hold);

    /// <summary>Makes it forget its targets and look for those of a <see cref="TargetKind"/>.</summary>
    void ChooseTargets(int kind);
}
