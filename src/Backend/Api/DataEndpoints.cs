using System.Text.Json;
using System.Text.Json.Nodes;
using Brightworks.Backend.Functions;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Player data of the signed-in account, and the cloud functions.</summary>
internal static class DataEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/data/get", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var keys = new List<string>();
            foreach (var node in body.OptionalArray("keys") ?? [])
            {
                if (node?.GetValueKind() != JsonValueKind.String) throw new ApiException(ApiError.InvalidRequest, "'keys' must hold texts.");
                var key = node.GetValue<string>();
                PlayerDataRules.CheckKey(key);
                keys.Add(key);
            }
            var ifChangedFrom = body.OptionalInt64("ifChangedFromDataVersion");
            var (version, entries) = await s.PlayerData.GetAsync(account, keys);
            var data = new JsonObject();
            if (ifChangedFrom != version)
                foreach (var entry in entries)
                    data[entry.Key] = new JsonObject { ["value"] = entry.Value, ["lastUpdatedUtc"] = JsonBody.Utc(entry.UpdatedMs) };
            await JsonBody.WriteAsync(context, new JsonObject { ["dataVersion"] = version, ["data"] = data });
        });

        app.MapPost("/v1/data/update", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var data = body.OptionalObject("data") ?? throw new ApiException(ApiError.InvalidRequest, "'data' is required.");
            if (data.Count is 0 or > PlayerDataRules.MaxEntriesPerWrite)
                throw new ApiException(ApiError.InvalidRequest, $"'data' must hold 1 to {PlayerDataRules.MaxEntriesPerWrite} entries.");
            var entries = new List<(string, string?)>();
            CloudSaveMetadata? cloudSave = null;
            foreach (var (key, node) in data)
            {
                PlayerDataRules.CheckKey(key);
                if (node != null && node.GetValueKind() != JsonValueKind.String)
                    throw new ApiException(ApiError.InvalidRequest, "Every value in 'data' must be a text or null.");
                var value = node?.GetValue<string>();
                if (value != null && key == CloudFunctions.CloudSaveKey)
                    cloudSave = PlayerDataRules.ReadEnvelope(value, s.Time.GetUtcNow().ToUnixTimeMilliseconds());
                if (value != null && key == CloudFunctions.BackendIdHistoryKey) PlayerDataRules.CheckHistory(value);
                entries.Add((key, value));
            }
            var version = await s.PlayerData.UpdateAsync(account, entries, cloudSave, CloudFunctions.CloudSaveKey);
            await JsonBody.WriteAsync(context, new JsonObject { ["dataVersion"] = version });
        });

        app.MapPost("/v1/functions/{name}", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var name = (string)context.Request.RouteValues["name"]!;
            if (!s.Functions.TryGet(name, out var function))
                throw new ApiException(ApiError.FunctionNotFound, "No cloud function has that name.");
            var body = await JsonBody.ReadObjectAsync(context);
            var answer = new JsonObject { ["functionName"] = name };
            try
            {
                answer["result"] = await function(new CloudFunctionContext(account, body["parameter"]?.DeepClone(), s));
            }
            catch (CloudScriptException e)
            {
                answer["result"] = null;
                answer["scriptError"] = new JsonObject { ["message"] = e.Message };
            }
            await JsonBody.WriteAsync(context, answer);
        });
    }
}
