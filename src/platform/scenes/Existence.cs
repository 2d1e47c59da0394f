using System.Diagnostics.CodeAnalysis;

namespace Crownmarch.Platform.Scenes;

/// <summary>The one way to ask whether something held in a field is still there.</summary>
public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ScenePiece? piece) => piece is { IsGone: false };

    /// <summary>The piece while it exists, else null: <c>enemy.IfExists()?.Hit()</c>.</summary>
    public static T? IfExists<T>(this T? piece) where T : ScenePiece => piece.Exists() ? piece : null;
}
