using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>
/// Reads request bodies as plain JSON trees (no type-name handling, no binding to classes) and checks their
/// members; every fault is an <see cref="ApiError.InvalidRequest"/> naming the member, never echoing its value.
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
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(buffer.ToArray(), documentOptions: DocumentOptions);
        }
        catch (JsonException)
        {
            throw new ApiException(ApiError.InvalidRequest, "The body is not valid JSON.");
        }
        return node as JsonObject ?? throw new ApiException(ApiError.InvalidRequest, "The body must be a JSON object.");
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
