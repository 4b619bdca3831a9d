using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using Engine.Assets;

namespace _Scripts.Entities.Ui.WorkerVisuals;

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
        AllowDuplicateProperties = false,
        // The enums these files name, each by its own converter (a program compiled ahead of time makes none at run time).
        Converters =
        {
            new JsonStringEnumConverter<ChestType>(allowIntegerValues: false), new JsonStringEnumConverter<WorkerAbilityCategory>(allowIntegerValues: false),
            new JsonStringEnumConverter<WorkerId>(allowIntegerValues: false), new JsonStringEnumConverter<WorkerRarity>(allowIntegerValues: false),
            new SuperWorkerConfigFile.HexColorConverter(),
        },
    };

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<IJsonTypeInfoResolver, JsonSerializerOptions> OptionsByReader = new();

    /// <param name="reader">The build-time reader of <typeparamref name="T"/> (a source-generated context), read with these options.</param>
    public static T Load<T>(AssetLoader assets, string resourcePath, IJsonTypeInfoResolver reader) where T : class
    {
        ArgumentNullException.ThrowIfNull(assets);
        var options = OptionsByReader.GetOrAdd(reader, static r => new JsonSerializerOptions(Options) { TypeInfoResolver = r });
        var text = assets.LoadText(resourcePath);
        try
        {
            return JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T))) ?? throw Fail(resourcePath, "(root)", "must be an object.");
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
