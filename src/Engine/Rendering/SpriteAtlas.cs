using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Named pictures in one texture: read from an index file that gives the image's file name (beside the index) and
/// size, and each sprite's name and rectangle in pixels. <see cref="Load"/> also reads the image whole once to check it
/// (<see cref="PngCheck"/>), keeping none of it; a renderer loads the image itself the first time it draws one of the
/// sprites, and a damaged image has failed the load before that, naming it. A sprite's size
/// is 100 pixels on its longer side whatever its resolution in the image, like the sprite library's shapes.
/// </summary>
public sealed partial class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    private SpriteAtlas(string imagePath, int width, int height, Dictionary<string, Sprite> sprites)
    {
        ImagePath = imagePath;
        Width = width;
        Height = height;
        _sprites = sprites;
    }

    /// <summary>The full path of the atlas image.</summary>
    public string ImagePath { get; }

    public int Width { get; }
    public int Height { get; }

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    public bool Contains(string name) => _sprites.ContainsKey(name);

    /// <summary>The sprite called <paramref name="name"/>, or null when the atlas has none.</summary>
    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>
    /// Reads the index at <paramref name="indexPath"/> and checks its image; a malformed index fails with its path and
    /// what is wrong, a missing or damaged image with a <see cref="SpriteAtlasImageException"/>.
    /// </summary>
    public static SpriteAtlas Load(string indexPath)
    {
        var full = Path.GetFullPath(indexPath);
        string text;
        try
        {
            text = File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Sprite atlas '{full}' cannot be read: {e.Message}", e);
        }
        var atlas = Parse(text, Path.GetDirectoryName(full)!, full);
        var image = Path.GetFileName(atlas.ImagePath);
        try
        {
            Engine.Assets.CheckedFiles.Check(atlas.ImagePath, () => PngCheck.Check(File.ReadAllBytes(atlas.ImagePath), atlas.Width, atlas.Height));
        }
        catch (InvalidDataException e)
        {
            throw new SpriteAtlasImageException(image, $"Sprite atlas image '{atlas.ImagePath}' cannot be used: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SpriteAtlasImageException(image, $"Sprite atlas image '{atlas.ImagePath}' cannot be read: {e.Message}", e);
        }
        return atlas;
    }

    /// <summary>Reads an index from its text; the image is looked for in <paramref name="folder"/>.</summary>
    public static SpriteAtlas Parse(string json, string folder, string? source = null)
    {
        source ??= "(text)";
        Index? index;
        try
        {
            index = JsonSerializer.Deserialize(json, IndexJson.Default.Index);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Sprite atlas '{source}' is not a valid index: {e.Message}", e);
        }
        if (index == null) throw new InvalidDataException($"Sprite atlas '{source}' is empty.");
        if (string.IsNullOrWhiteSpace(index.Image) || Path.GetFileName(index.Image) != index.Image)
            throw new InvalidDataException($"Sprite atlas '{source}': \"image\" must be the file name of the image beside the index, not '{index.Image}'.");
        if (index.Width <= 0 || index.Height <= 0)
            throw new InvalidDataException($"Sprite atlas '{source}': the image size {index.Width}x{index.Height} is not positive.");
        var imagePath = Path.GetFullPath(Path.Combine(folder, index.Image));
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var entry in index.Sprites ?? [])
        {
            if (string.IsNullOrEmpty(entry.Name)) throw new InvalidDataException($"Sprite atlas '{source}': a sprite has no name.");
            if (entry.Width <= 0 || entry.Height <= 0 || entry.X < 0 || entry.Y < 0 || entry.X + entry.Width > index.Width || entry.Y + entry.Height > index.Height)
                throw new InvalidDataException(
                    $"Sprite atlas '{source}': sprite '{entry.Name}' ({entry.X}, {entry.Y}, {entry.Width}x{entry.Height}) does not lie inside the {index.Width}x{index.Height} image.");
            var longer = MathF.Max(entry.Width, entry.Height);
            var sprite = new Sprite(entry.Name, SpriteShape.Rectangle, Color.White, Color.White,
                Width: 100f * entry.Width / longer, Height: 100f * entry.Height / longer)
            {
                Region = new SpriteRegion(imagePath, new Rect(entry.X, entry.Y, entry.Width, entry.Height)),
            };
            if (!sprites.TryAdd(entry.Name, sprite)) throw new InvalidDataException($"Sprite atlas '{source}': sprite '{entry.Name}' is listed twice.");
        }
        return new SpriteAtlas(imagePath, index.Width, index.Height, sprites);
    }

    // The index's reader, made at build time: names in any case, comments and trailing commas allowed.
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false)]
    [JsonSerializable(typeof(Index))]
    private sealed partial class IndexJson : JsonSerializerContext;

    private sealed class Index
    {
        public string? Image { get; set; }
        public int Width { get; set; }
        public int Height { get; set; }
        public List<Entry>? Sprites { get; set; }
    }

    private sealed class Entry
    {
        public string? Name { get; set; }
        public int X { get; set; }
        public int Y { get; set; }
        public int Width { get; set; }
        public int Height { get; set; }
    }
}
