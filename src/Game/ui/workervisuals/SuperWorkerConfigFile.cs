using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Reads the config files of the workers' looks, the super workers and the chests: enum values by name, colours as "#RRGGBB" or "#RRGGBBAA".
/// Every failure is an <see cref="AssetLoadException"/> naming the file and, where it can, the field.
/// </summary>
internal static class SuperWorkerConfigFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new HexColorConverter() },
    };

    public static T Load<T>(AssetLoader assets, string resourcePath) where T : class
    {
        ArgumentNullException.ThrowIfNull(assets);
        var text = assets.LoadText(resourcePath);
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw Fail(resourcePath, "(root)", "must be an object.");
        }
        catch (JsonException ex)
        {
            throw new AssetLoadException(resourcePath, $"Asset '{resourcePath}': {ex.Message} (field '{ex.Path}')", ex);
        }
    }

    public static AssetLoadException Fail(string path, string field, string problem) => new(path, $"Asset '{path}': field '{field}' {problem}");

    private sealed class HexColorConverter : JsonConverter<Engine.Color>
    {
        public override Engine.Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            return text != null && Engine.Color.TryParseHex(text, out var color) ? color : throw new JsonException($"'{text}' is no colour such as #RRGGBB.");
        }

        public override void Write(Utf8JsonWriter writer, Engine.Color value, JsonSerializerOptions options)
        {
            var (r, g, b, a) = value.ToBytes();
            writer.WriteStringValue($"#{r:X2}{g:X2}{b:X2}{a:X2}");
        }
    }
}
