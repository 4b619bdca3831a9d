using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>
/// Reads request bodies as plain JSON trees (no type-name handling, no binding to classes) and checks their
/// members; every fault is an <see cref="ApiError.InvalidRequest"/> naming the member, never echoing its value.
/// A text anywhere in a body (a member's name or a string value, however deep) may not hold the character U+0000:
/// PostgreSQL cannot store it, so it is refused here alike on every storage.
/// </summary>
internal static class JsonBody
{
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64 };

    // Answers are JSON for programs, never embedded in HTML: Base64's '+' and other text stay unescaped.
    private static readonly JsonSerializerOptions AnswerOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The body as an object; an empty body is an empty object.</summary>
    public static async Task<JsonObject> ReadObjectAsync(HttpContext context)
    {
        using var buffer = new MemoryStream();
        await context.Request.Body.CopyToAsync(buffer, context.RequestAborted);
        if (buffer.Length == 0) return new JsonObject();
        return Parse(buffer.ToArray()) as JsonObject ?? throw new ApiException(ApiError.InvalidRequest, "The body must be a JSON object.");
    }

    /// <summary>A body's JSON tree; refused when it is not JSON or a text in it holds U+0000.</summary>
    public static JsonNode? Parse(byte[] body)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(body, documentOptions: DocumentOptions);
        }
        catch (JsonException)
        {
            throw new ApiException(ApiError.InvalidRequest, "The body is not valid JSON.");
        }
        if (FindNul(node, "") is { } where)
            throw new ApiException(ApiError.InvalidRequest, $"{(where.Length == 0 ? "The body" : $"'{where}'")} holds the character U+0000, which no text may hold.");
        return node;
    }

    /// <summary>The path of the first member or item whose name or text holds U+0000 ("" for the root), or none.</summary>
    private static string? FindNul(JsonNode? node, string path)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members)
                {
                    var at = path.Length == 0 ? name : path + "." + name;
                    // A name with U+0000 is named without it, so the message holds no such character either.
                    if (name.Contains('\0')) return at.Replace("\0", "");
                    if (FindNul(value, at) is { } inner) return inner;
                }
                return null;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                    if (FindNul(items[i], $"{path}[{i}]") is { } inner)
                        return inner;
                return null;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                return value.GetValue<string>().Contains('\0') ? path : null;
            default:
                return null;
        }
    }

    public static string RequiredString(this JsonObject body, string name, int minLength = 1, int maxLength = 200)
    {
        var value = body.OptionalString(name) ?? throw new ApiException(ApiError.InvalidRequest, $"'{name}' is required.");
        if (value.Length < minLength || value.Length > maxLength)
            throw new ApiException(ApiError.InvalidRequest, $"'{name}' must have {minLength} to {maxLength} characters.");
        return value;
    }

    public static string? OptionalString(this JsonObject body, string name)
    {
        var node = body[name];
        if (node == null) return null;
        if (node.GetValueKind() != JsonValueKind.String) throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be a text.");
        return node.GetValue<string>();
    }

    public static bool OptionalBool(this JsonObject body, string name, bool fallback)
    {
        var node = body[name];
        if (node == null) return fallback;
        return node.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be true or false."),
        };
    }

    public static long? OptionalInt64(this JsonObject body, string name)
    {
        var node = body[name];
        if (node == null) return null;
        if (node.GetValueKind() != JsonValueKind.Number || !node.AsValue().TryGetValue(out long value))
            throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be a whole number.");
        return value;
    }

    public static JsonArray? OptionalArray(this JsonObject body, string name)
    {
        var node = body[name];
        if (node == null) return null;
        return node as JsonArray ?? throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be an array.");
    }

    public static JsonObject? OptionalObject(this JsonObject body, string name)
    {
        var node = body[name];
        if (node == null) return null;
        return node as JsonObject ?? throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be an object.");
    }

    public static string Utc(long unixMs) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMs).UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture);

    public static Task WriteAsync(HttpContext context, JsonNode body, int status = StatusCodes.Status200OK)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(body.ToJsonString(AnswerOptions), context.RequestAborted);
    }

    public static Task WriteErrorAsync(HttpContext context, ApiError error, string message) =>
        WriteAsync(context, new JsonObject { ["status"] = error.Status, ["code"] = error.Code, ["name"] = error.Name, ["message"] = message }, error.Status);
}
