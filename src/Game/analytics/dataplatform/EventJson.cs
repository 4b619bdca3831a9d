using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The record's JSON: every member in declaration order, a missing text or object as null; doubles in their shortest
/// exact form with ".0" when that has no point (25.0, -1.0); decimals with their own scale (4.99, 4.990, 5.0); times as
/// "yyyy-MM-ddTHH:mm:ss" with up to seven fraction digits (trailing zeros cut) and "Z" for UTC, an offset for local
/// times, nothing for times without a zone. The cache form tags every object with "$type"; reading accepts only the
/// tags of <see cref="KnownTypes"/>, our own record, payload and context classes, so a cache line can never name
/// another class.
/// </summary>
public static class EventJson
{
    public const string TypeMember = "$type";

    /// <summary>The closed map of "$type" tags to the classes a cache line may hold.</summary>
    public static readonly IReadOnlyDictionary<string, Type> KnownTypes = new[]
    {
        Known<EventDto>(), Known<ProgressMetadata>(), Known<SpendContext>(), Known<ProgressContext>(), Known<ServiceConsentStatus>(),
        Known<AdWatchedPayload>(), Known<AttributionPayload>(), Known<IapPurchaseSucceededPayload>(), Known<IapPurchaseCancelledPayload>(),
        Known<PremiumCurrencyGainedPayload>(), Known<PremiumCurrencySpentPayload>(), Known<SessionStartPayload>(), Known<ShopOpenedPayload>(),
        Known<IapImpressionPayload>(), Known<EditorSubscriptionPurchasePayload>(), Known<PrivacyStateChangedPayload>(),
    }.ToDictionary(t => t.Name, t => t);

    private static readonly Dictionary<Type, PropertyInfo[]> Members = new();

    // The types are read and written by reflection over their public properties: a program compiled ahead of time
    // keeps those (and the constructor that makes a read record) for each type listed through here.
    private static Type Known<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>() => typeof(T);

    /// <summary>The record as posted to the hub: compact, no type tags.</summary>
    public static string Wire(EventDto record) => Write(record, typed: false, indented: false);

    /// <summary>The record as one cache line: compact, every object tagged.</summary>
    public static string CacheLine(EventDto record) => Write(record, typed: true, indented: false);

    /// <summary>Any record, payload or value as indented JSON, for log lines.</summary>
    public static string Indented(object value) => Write(value, typed: false, indented: true);

    private static string Write(object value, bool typed, bool indented)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
            WriteValue(writer, value, typed);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Every type read or written here is one of KnownTypes, whose public properties and constructors Known keeps in a program compiled ahead of time.")]
    private static PropertyInfo[] PropertiesOf(Type type)
    {
        lock (Members)
        {
            if (!Members.TryGetValue(type, out var props))
            {
                var listed = type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0 && p.Name != "EqualityContract").ToArray();
                // By metadata token; a program compiled ahead of time keeps none, and lists them in declaration order.
                try
                {
                    Members[type] = props = [.. listed.OrderBy(p => p.MetadataToken)];
                }
                catch (InvalidOperationException)
                {
                    Members[type] = props = listed;
                }
            }
            return props;
        }
    }

    private static void WriteValue(Utf8JsonWriter w, object? value, bool typed)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            case double d:
                if (double.IsFinite(d)) w.WriteRawValue(FormatDouble(d));
                else w.WriteNullValue();
                break;
            case decimal m: w.WriteRawValue(FormatDecimal(m)); break;
            case DateTime t: w.WriteStringValue(FormatDate(t)); break;
            case DateTimeOffset o: w.WriteStringValue(FormatDate(o)); break;
            case IList list:
                w.WriteStartArray();
                foreach (var item in list) WriteValue(w, item, typed);
                w.WriteEndArray();
                break;
            default:
                w.WriteStartObject();
                if (typed) w.WriteString(TypeMember, value.GetType().Name);
                foreach (var p in PropertiesOf(value.GetType()))
                {
                    w.WritePropertyName(p.Name);
                    WriteValue(w, p.GetValue(value), typed);
                }
                w.WriteEndObject();
                break;
        }
    }

    public static string FormatDouble(double d)
    {
        var text = d.ToString("R", CultureInfo.InvariantCulture);
        return text.IndexOfAny(['.', 'E', 'e']) < 0 ? text + ".0" : text;
    }

    public static string FormatDecimal(decimal m)
    {
        var text = m.ToString(CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text + ".0";
    }

    public static string FormatDate(DateTime t)
    {
        var zone = t.Kind switch
        {
            DateTimeKind.Utc => "Z",
            DateTimeKind.Local => new DateTimeOffset(t).ToString("zzz", CultureInfo.InvariantCulture),
            _ => "",
        };
        return Stamp(t) + zone;
    }

    public static string FormatDate(DateTimeOffset o) => Stamp(o.DateTime) + (o.Offset == TimeSpan.Zero ? "Z" : o.ToString("zzz", CultureInfo.InvariantCulture));

    private static string Stamp(DateTime t)
    {
        var text = t.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
        var fraction = t.ToString("fffffff", CultureInfo.InvariantCulture).TrimEnd('0');
        return fraction.Length > 0 ? text + "." + fraction : text;
    }

    /// <summary>Reads one cache line back into its record; fails on anything but a well-formed line of known classes.</summary>
    public static EventDto ReadCacheLine(string line)
    {
        if (string.IsNullOrWhiteSpace(line)) throw new JsonException("The line is empty.");
        using var document = JsonDocument.Parse(line, new JsonDocumentOptions { MaxDepth = 16 });
        var record = (EventDto)ReadObject(document.RootElement, typeof(EventDto))!;
        if (string.IsNullOrEmpty(record.EventId)) throw new JsonException("The record has no EventId.");
        return record;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "Every type read or written here is one of KnownTypes, whose public properties and constructors Known keeps in a program compiled ahead of time.")]
    private static object? ReadObject(JsonElement e, Type expected)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        if (e.ValueKind != JsonValueKind.Object) throw new JsonException($"An object was expected for {expected.Name}.");
        var tag = e.TryGetProperty(TypeMember, out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : throw new JsonException("An object has no type tag.");
        if (!KnownTypes.TryGetValue(tag, out var type) || !expected.IsAssignableFrom(type)) throw new JsonException($"The type tag '{tag}' is not allowed here.");
        if (type == typeof(ServiceConsentStatus))
            return new ServiceConsentStatus(e.GetProperty(nameof(ServiceConsentStatus.ServiceId)).GetString()!, e.GetProperty(nameof(ServiceConsentStatus.HasConsent)).GetBoolean());
        var instance = Activator.CreateInstance(type)!;
        foreach (var p in PropertiesOf(type))
            if (e.TryGetProperty(p.Name, out var member) && p.CanWrite) p.SetValue(instance, ReadValue(member, p.PropertyType));
        return instance;
    }

    private static object? ReadValue(JsonElement e, Type type)
    {
        var nullable = Nullable.GetUnderlyingType(type);
        if (e.ValueKind == JsonValueKind.Null)
            return type.IsValueType && nullable == null ? throw new JsonException($"A {type.Name} cannot be null.") : null;
        type = nullable ?? type;
        if (type == typeof(string)) return e.GetString();
        if (type == typeof(bool)) return e.GetBoolean();
        if (type == typeof(int)) return e.GetInt32();
        if (type == typeof(long)) return e.GetInt64();
        if (type == typeof(double)) return e.GetDouble();
        if (type == typeof(decimal)) return e.GetDecimal();
        if (type == typeof(DateTime)) return DateTime.Parse(e.GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        if (type == typeof(List<ServiceConsentStatus>))
            return e.EnumerateArray().Select(item => (ServiceConsentStatus)ReadObject(item, typeof(ServiceConsentStatus))!).ToList();
        return ReadObject(e, type);
    }
}
