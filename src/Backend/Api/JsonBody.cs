using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>
/// Reads request bodies into the request records (by their build-time JSON contracts, no type-name handling) and
/// writes the error body. Before a body is bound it is checked as a whole: it must be JSON of at most 64 levels, and
/// no text anywhere in it (a member's name or a string value, however deep) may hold the character U+0000 (PostgreSQL
/// cannot store it, so it is refused here alike on every storage) or an escaped lone surrogate (no text can hold it). Every fault is an <see cref="ApiError.InvalidRequest"/>
/// naming the member, never echoing its value.
/// </summary>
internal static class JsonBody
{
    private const int MaxDepth = 64;

    private const string HoldsNul = "holds the character U+0000, which no text may hold.";
    private const string NotUnicode = "holds an escape that is no Unicode text (a lone surrogate).";

    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = MaxDepth };

    /// <summary>
    /// How answers are written and bodies read: members camelCase as the records name them, matched exactly; numbers
    /// only as numbers. Answers are JSON for programs, never embedded in HTML: Base64's '+' and other text stay unescaped.
    /// </summary>
    private static readonly JsonSerializerOptions Options = Configure(new JsonSerializerOptions());

    private static readonly JsonTypeInfo<ErrorBody> ErrorBodyInfo = (JsonTypeInfo<ErrorBody>)Options.GetTypeInfo(typeof(ErrorBody));

    /// <summary>
    /// Sets <paramref name="options"/> (also the web host's, which the typed results write with) to the backend's. Only
    /// the build-time contracts resolve types, also where reflection could: a record missing from <see cref="BackendJson"/>
    /// fails in every test of its route, not first in the native build.
    /// </summary>
    public static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.TypeInfoResolverChain.Clear();
        options.TypeInfoResolverChain.Add(BackendJson.Default);
        options.PropertyNamingPolicy = JsonNamingPolicy.CamelCase;
        options.PropertyNameCaseInsensitive = false;
        options.NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict;
        options.MaxDepth = MaxDepth;
        options.Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        return options;
    }

    /// <summary>The request's body bound to <typeparamref name="T"/>; an empty body is an empty object.</summary>
    public static async ValueTask<T?> BindAsync<T>(HttpContext context) where T : class
    {
        using var buffer = new MemoryStream();
        await context.Request.Body.CopyToAsync(buffer, context.RequestAborted);
        ReadOnlyMemory<byte> body = buffer.Length == 0 ? "{}"u8.ToArray() : buffer.GetBuffer().AsMemory(0, (int)buffer.Length);
        Check(body, requireObject: true);
        var typeInfo = (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
        try
        {
            return JsonSerializer.Deserialize(body.Span, typeInfo) ?? throw new ApiException(ApiError.InvalidRequest, "The body must be a JSON object.");
        }
        catch (JsonException e)
        {
            throw new ApiException(ApiError.InvalidRequest, WrongTypeMessage(typeInfo, e.Path));
        }
    }

    /// <summary>A body's JSON tree (for a body that is kept whole); refused when it is not JSON or a text in it holds U+0000.</summary>
    public static JsonNode? Parse(byte[] body)
    {
        Check(body, requireObject: false);
        return JsonNode.Parse(body, documentOptions: DocumentOptions);
    }

    /// <summary>Refuses a body that is not JSON (or, with <paramref name="requireObject"/>, not an object) or holds U+0000 in a text.</summary>
    private static void Check(ReadOnlyMemory<byte> body, bool requireObject)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(body, DocumentOptions);
        }
        catch (JsonException)
        {
            throw new ApiException(ApiError.InvalidRequest, "The body is not valid JSON.");
        }
        using (document)
        {
            if (requireObject && document.RootElement.ValueKind != JsonValueKind.Object)
                throw new ApiException(ApiError.InvalidRequest, "The body must be a JSON object.");
            if (FindBadText(document.RootElement, "") is { } bad)
                throw new ApiException(ApiError.InvalidRequest, $"{(bad.Path.Length == 0 ? "The body" : bad.Path.StartsWith("a member", StringComparison.Ordinal) ? char.ToUpperInvariant(bad.Path[0]) + bad.Path[1..] : $"'{bad.Path}'")} {bad.Fault}");
        }
    }

    /// <summary>
    /// The path of the first member or item whose name or text holds U+0000 or cannot be decoded at all (an escaped
    /// lone surrogate such as "\ud800", which no Unicode text can hold), with what is wrong, or none. Members are named
    /// "a.b", items "a[2]"; a name with U+0000 is named without it, and a name that cannot be decoded by the member
    /// that holds it, so the message holds neither.
    /// </summary>
    private static (string Path, string Fault)? FindBadText(JsonElement element, string path)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    if (Decode(() => member.Name) is not { } name)
                        return (path.Length == 0 ? "a member's name" : $"a member's name in '{path}'", NotUnicode);
                    var at = path.Length == 0 ? name : path + "." + name;
                    if (name.Contains('\0')) return (at.Replace("\0", ""), HoldsNul);
                    if (FindBadText(member.Value, at) is { } inner) return inner;
                }
                return null;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in element.EnumerateArray())
                    if (FindBadText(item, $"{path}[{index++}]") is { } inner)
                        return inner;
                return null;
            // Only an escaped text can hold U+0000 or a lone surrogate (JSON forbids the raw control character, and the
            // parser has refused text that is not UTF-8), so a text without a backslash is not decoded.
            case JsonValueKind.String:
                if (!JsonMarshal.GetRawUtf8Value(element).Contains((byte)'\\')) return null;
                return Decode(element.GetString) switch
                {
                    null => (path, NotUnicode),
                    var text when text.Contains('\0') => (path, HoldsNul),
                    _ => null,
                };
            default:
                return null;
        }
    }

    /// <summary>The decoded text, or null when it holds an escaped lone surrogate, which cannot be decoded.</summary>
    private static string? Decode(Func<string?> read)
    {
        try
        {
            return read() ?? string.Empty;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The message of a member of the wrong type, from the path the reader stopped at ("$.statistics[0].value") and the
    /// record's contract: "'deviceId' must be a text.", "'keys' must hold texts.", "Every value in 'data' must be a text or null.".
    /// </summary>
    private static string WrongTypeMessage(JsonTypeInfo root, string? path)
    {
        var info = root;
        string? member = null;
        var within = Within.Member;
        foreach (var (name, isIndex) in PathSegments(path))
        {
            if (isIndex && info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType != null)
            {
                info = Options.GetTypeInfo(info.ElementType);
                within = Within.Item;
            }
            else if (!isIndex && info.Kind == JsonTypeInfoKind.Dictionary && info.ElementType != null)
            {
                info = Options.GetTypeInfo(info.ElementType);
                within = Within.DictionaryValue;
            }
            else if (!isIndex && info.Kind == JsonTypeInfoKind.Object && info.Properties.FirstOrDefault(p => p.Name == name) is { } property)
            {
                info = Options.GetTypeInfo(property.PropertyType);
                member = name;
                within = Within.Member;
            }
            else
            {
                break;
            }
        }
        if (member == null) return "The body does not have the expected shape.";
        var type = Nullable.GetUnderlyingType(info.Type) ?? info.Type;
        return within switch
        {
            Within.Item => $"'{member}' must hold {Plural(type, info.Kind)}.",
            Within.DictionaryValue => $"Every value in '{member}' must be {Kind(type, info.Kind)} or null.",
            _ => $"'{member}' must be {Kind(type, info.Kind)}.",
        };
    }

    private enum Within
    {
        Member,
        Item,
        DictionaryValue,
    }

    private static string Kind(Type type, JsonTypeInfoKind kind) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(long) || type == typeof(int) => "a whole number",
        _ when kind == JsonTypeInfoKind.Enumerable => "an array",
        _ => "an object",
    };

    private static string Plural(Type type, JsonTypeInfoKind kind) => type switch
    {
        _ when type == typeof(string) => "texts",
        _ when type == typeof(long) || type == typeof(int) => "whole numbers",
        _ when kind == JsonTypeInfoKind.Enumerable => "arrays",
        _ => "objects",
    };

    /// <summary>The members and indexes of a reader's path: "$.a[2].b" and "$['a.b']" alike.</summary>
    private static IEnumerable<(string Name, bool IsIndex)> PathSegments(string? path)
    {
        if (string.IsNullOrEmpty(path) || path[0] != '$') yield break;
        var i = 1;
        while (i < path.Length)
        {
            if (path[i] == '.')
            {
                var end = path.IndexOfAny(['.', '['], i + 1);
                if (end < 0) end = path.Length;
                yield return (path[(i + 1)..end], false);
                i = end;
            }
            else if (path.AsSpan(i).StartsWith("['"))
            {
                var end = path.IndexOf("']", i + 2, StringComparison.Ordinal);
                if (end < 0) yield break;
                yield return (path[(i + 2)..end], false);
                i = end + 2;
            }
            else if (path[i] == '[')
            {
                var end = path.IndexOf(']', i);
                if (end < 0) yield break;
                yield return (path[(i + 1)..end], true);
                i = end + 1;
            }
            else
            {
                yield break;
            }
        }
    }

    public static string Utc(long unixMs) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMs).UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture);

    public static Task WriteErrorAsync(HttpContext context, ApiError error, string message)
    {
        context.Response.StatusCode = error.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(
            JsonSerializer.Serialize(new ErrorBody(error.Status, error.Code, error.Name, message), ErrorBodyInfo), context.RequestAborted);
    }
}
