namespace Crownmarch.Game.Scene.Battle;

/// <summary>The resources of one landscape's battlefield.</summary>
/// <param name="camera_height">How far the camera is raised to look over it before the soldiers come.</param>
public sealed record ClassLandscape(string landscape_name, string trees_name, string material_name, int camera_height);
