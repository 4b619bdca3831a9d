namespace Engine.Rendering;

/// <summary>The image of a sprite atlas is missing or damaged; <see cref="ImageFile"/> is its file name beside the index.</summary>
public sealed class SpriteAtlasImageException(string imageFile, string message, Exception? inner = null) : IOException(message, inner)
{
    public string ImageFile { get; } = imageFile;
}
