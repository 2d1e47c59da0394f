namespace Crownmarch.Content.Art.Nature;

/// <summary>One tree, rock or tuft, where it stands.</summary>
readonly record struct Sprout(Flora Kind, Vector3 Position, float Yaw, float Scale, Colour Tint);
