namespace Engine.Assets;

/// <summary>An asset that is missing or cannot be read; the message names its resource path (and for JSON the line).</summary>
public sealed class AssetLoadException(string resourcePath, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public string ResourcePath { get; } = resourcePath;
}
