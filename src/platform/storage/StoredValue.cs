namespace Crownmarch.Platform.Storage;

/// <summary>The value of one preference: a text, or else a number.</summary>
readonly record struct StoredValue(double Number, string? Text = null);
