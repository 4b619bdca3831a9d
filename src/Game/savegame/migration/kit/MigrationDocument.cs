using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>
/// One payload being migrated: parsed from text (an object, with a depth limit, no reflection-based reading),
/// changed through <see cref="Root"/> with the <see cref="global::_Scripts.Services.Savegame.Migration.Kit.JsonNodeExtensions"/> and rendered back with
/// <see cref="ToJson"/>, which keeps every number's JSON type (a double always carries a fraction or an exponent).
/// </summary>
public sealed class MigrationDocument
{
    /// <summary>The deepest nesting a payload may have; deeper text fails to parse.</summary>
    public const int MaxDepth = 128;

    private const string MainListPath = "AllFactoriesSavegameData.AllFactories";
    private const string EventListPath = "AllFactoriesSavegameData.AllEventFactories";

    private MigrationDocument(JsonObject root) => Root = root;

    /// <summary>The payload object.</summary>
    public JsonObject Root { get; }

    /// <summary>Parses payload text; fails on text that is not JSON, not an object, or nested deeper than <see cref="MaxDepth"/>.</summary>
    public static MigrationDocument Parse(string payloadJson)
    {
        ArgumentNullException.ThrowIfNull(payloadJson);
        var node = JsonNode.Parse(payloadJson, null, new JsonDocumentOptions { MaxDepth = MaxDepth, AllowDuplicateProperties = false });
        return node is JsonObject root ? new MigrationDocument(root) : throw new MigrationException("The payload is not a JSON object");
    }

    /// <summary>Renders the payload as indented JSON.</summary>
    public string ToJson() => Render(Root);

    /// <summary>Renders any node as indented JSON, doubles with a fraction or an exponent (7.0, 1.5E+15).</summary>
    public static string Render(JsonNode? node)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(writer, node);
        return Encoding.UTF8.GetString(stream.GetBuffer(), 0, checked((int)stream.Length));
    }

    /// <summary>The main factory list, <c>AllFactoriesSavegameData.AllFactories</c>, in array order; fails when it is missing.</summary>
    public IReadOnlyList<JsonObject> MainFactories() => Root.ArrAt(MainListPath).Objects();

    /// <summary>The event factory list, <c>AllFactoriesSavegameData.AllEventFactories</c>; fails when it is missing.</summary>
    public IReadOnlyList<JsonObject> EventFactories() => Root.ArrAt(EventListPath).Objects();

    /// <summary>Every factory: the main list, then the event list; fails before visiting anything when either is missing.</summary>
    public IReadOnlyList<JsonObject> EveryFactory()
    {
        var main = MainFactories();
        var events = EventFactories();
        return [.. main, .. events];
    }

    private static void Write(Utf8JsonWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case null:
                writer.WriteNullValue();
                break;
            case JsonObject obj:
                writer.WriteStartObject();
                foreach (var (key, value) in obj)
                {
                    writer.WritePropertyName(key);
                    Write(writer, value);
                }
                writer.WriteEndObject();
                break;
            case JsonArray array:
                writer.WriteStartArray();
                foreach (var item in array) Write(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValue value when value.TryGetValue<JsonElement>(out var element):
                element.WriteTo(writer);
                break;
            case JsonValue value when value.TryGetValue<double>(out var d):
                writer.WriteRawValue(FormatDouble(d));
                break;
            case JsonValue value when value.TryGetValue<float>(out var f):
                writer.WriteRawValue(FormatDouble(f));
                break;
            default:
                node.WriteTo(writer);
                break;
        }
    }

    /// <summary>A double's JSON text: round-trip digits, always with a fraction or an exponent.</summary>
    public static string FormatDouble(double value)
    {
        if (!double.IsFinite(value)) throw new MigrationException("A double that is not finite cannot be stored: " + value.ToString(CultureInfo.InvariantCulture));
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }
}
