/*
 * Tells what a touch did this frame; each new frame resets it to Resting or drops it once Ended.
 */
namespace Crownmarch.Platform.Input;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}
