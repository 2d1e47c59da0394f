/*
 * Strings that must equal the names of the scene objects they look up, so one cannot be renamed
 * without the other.
 */
namespace Crownmarch.Game.State;

/// <summary>The scene objects that are found by name.</summary>
public static class ObjectNames
{
    public const string Info = "Info";
    public const string Language = "Language";
    public const string FightInfo = "FightInfo";
    public const string GlobalGame = "GlobalGame";
    public const string Game = "Game";
    public const string Weather = "Weather";
    public const string Camera = "Camera";
    public const string Paths = "Paths";
    public const string ObjectScore = "ObjectScore";
    /// <summary>
    /// Capitalised, unlike the tag Tags.Gate, "gate"; an ordinal comparison keeps the two apart.
    /// </summary>
    public const string Gate = "Gate";
    public const string Forest = "Forest";
    public const string TargetArrow = "target_arrow";
}
