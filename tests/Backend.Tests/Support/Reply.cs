using System.Net;
using System.Text.Json.Nodes;

namespace Brightworks.Backend.Tests.Support;

/// <summary>One answer of the backend: status, raw text and, when it is JSON, the parsed object.</summary>
public sealed record Reply(HttpStatusCode Status, string Text, JsonObject? Json)
{
    public int Code => Json?["code"]?.GetValue<int>() ?? 0;

    /// <summary>The answer of <paramref name="response"/>: its text, parsed where it is a JSON object.</summary>
    public static async Task<Reply> ReadAsync(HttpResponseMessage response)
    {
        var text = await response.Content.ReadAsStringAsync();
        JsonObject? parsed = null;
        try
        {
            parsed = text.Length > 0 ? JsonNode.Parse(text) as JsonObject : null;
        }
        catch (System.Text.Json.JsonException)
        {
        }
        return new Reply(response.StatusCode, text, parsed);
    }

    public string Str(string name) => Json![name]!.GetValue<string>();

    public Reply Ok()
    {
        Assert.True(Status == HttpStatusCode.OK, $"expected 200, got {(int)Status}: {Text}");
        return this;
    }

    /// <summary>Checks an error answer: its HTTP status, its code, and that the body repeats the status.</summary>
    public Reply Fails(int status, int code)
    {
        Assert.True((int)Status == status && Code == code, $"expected {status}/{code}, got {(int)Status}: {Text}");
        Assert.Equal(status, Json!["status"]!.GetValue<int>());
        Assert.False(string.IsNullOrEmpty(Json["name"]?.GetValue<string>()));
        Assert.False(string.IsNullOrEmpty(Json["message"]?.GetValue<string>()));
        return this;
    }
}
