namespace Crownmarch.Platform.Animation;

/// <summary>One joint of a skeleton: where it sits on its parent at rest. Every bone rests unturned.</summary>
/// <param name="Parent">Index of the parent bone, or -1 for a bone that hangs on the model itself.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Position);
