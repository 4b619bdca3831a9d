using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>
/// Reads the factory visuals' files: colours as "#RRGGBB" or "#RRGGBBAA", factories, districts and resources by
/// name only, every field of the classes required and no unknown field. Every failure is an
/// <see cref="AssetLoadException"/> naming the file and the field.
/// </summary>
internal static class VisualsJson
{
    private static readonly JsonSerializerOptions Options = new(AssetLoader.DefaultJsonOptions)
    {
        // The enums these files name, each by its own converter (a program compiled ahead of time makes none at run time).
        Converters =
        {
            new VisualsJson.HexColorConverter(), new JsonStringEnumConverter<Factory>(allowIntegerValues: false), new JsonStringEnumConverter<District>(allowIntegerValues: false),
            new JsonStringEnumConverter<Resource>(allowIntegerValues: false),
        },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<IJsonTypeInfoResolver, JsonSerializerOptions> OptionsByReader = new();

    /// <param name="reader">The build-time reader of <typeparamref name="T"/> (a source-generated context with fields included), read with these options.</param>
    public static T Read<T>(string json, string source, IJsonTypeInfoResolver reader) where T : class
    {
        try
        {
            var options = OptionsByReader.GetOrAdd(reader, static r => new JsonSerializerOptions(Options) { TypeInfoResolver = r });
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T))) ?? throw new AssetLoadException(source, $"Asset '{source}' holds null instead of a {typeof(T).Name}.");
        }
        catch (JsonException ex)
        {
            var field = ex.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? $" (field '{path[2..]}')" : "";
            var line = ex.LineNumber is { } l ? $" at line {l + 1}" : "";
            var message = ex.Message.IndexOf(" Path:", StringComparison.Ordinal) is var cut and > 0 ? ex.Message[..cut] : ex.Message;
            throw new AssetLoadException(source, $"Asset '{source}' is not valid for {typeof(T).Name}{line}{field}: {message}", ex);
        }
    }

    public static AssetLoadException Fail(string source, string field, string problem) => new(source, $"Asset '{source}': field '{field}' {problem}.");

    /// <summary>Every sprite name must name something: an empty one would draw nothing where the player expects a picture.</summary>
    public static void SpriteNames(string source, IEnumerable<string> names)
    {
        if (names.Any(string.IsNullOrWhiteSpace)) throw Fail(source, "(sprites)", "has an empty sprite name");
    }

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String && reader.GetString() is { } text && text.StartsWith('#') && Color.TryParseHex(text, out var color))
                return color;
            throw new JsonException("a colour is written like \"#RRGGBB\" or \"#RRGGBBAA\"");
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(string.Create(CultureInfo.InvariantCulture,
                $"#{(int)MathF.Round(value.R * 255):X2}{(int)MathF.Round(value.G * 255):X2}{(int)MathF.Round(value.B * 255):X2}{(int)MathF.Round(value.A * 255):X2}"));
    }
}
