namespace Crownmarch.Desktop;

/// <summary>A reason why the program cannot do as it was asked, in one line for the user.</summary>
public sealed class LaunchFailure(string reason) : Exception(reason);
