/*
 * Gives behaviours such as NavigationArea their engine's navigator, read afresh at each use.
 */
namespace Crownmarch.Platform.Scenes;

public abstract partial class Behaviour
{
    protected Navigator Navigation => Engine.Navigation;
}
