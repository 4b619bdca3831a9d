/*
 * Reads and writes the signed-in account's key-value data and runs cloud functions by name, all
 * behind a session. The account comes from the session's claims and not from the body, so a
 * request reaches the data of its own account. Data requests carry a Validate method whose rules
 * the handlers rely on, then go to the PlayerData store, which answers with a data version that
 * clients can send back to skip unchanged entries. Functions are looked up in the registry and get
 * the account, the parameter and the shared services.
 */
using System.Security.Claims;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brightworks.Backend.Functions;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Player data of the signed-in account, and the cloud functions.</summary>
internal static class DataEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var data = app.MapGroup("/v1/data").RequireSession();

        data.MapPost("/get", async (DataGetRequest body, ClaimsPrincipal user) =>
        {
            // Validate has refused null keys, so OfType only narrows the type here. Missing keys
            // reach the store as an empty list.
            var (version, entries) = await s.PlayerData.GetAsync(user.AccountId(), body.Keys?.OfType<string>().ToList() ?? []);
            var values = new Dictionary<string, DataEntryAnswer>(StringComparer.Ordinal);
            // Leaves the entries out when the client is up to date: with the store at version 7, a
            // request holding 7 gets version 7 and no data, while one holding 6 gets the entries.
            // A missing version is null, which differs from any number, so the entries are sent.
            if (body.IfChangedFromDataVersion != version)
                foreach (var entry in entries)
                    values[entry.Key] = new DataEntryAnswer(entry.Value, JsonBody.Utc(entry.UpdatedMs));
            return TypedResults.Ok(new DataGetAnswer(version, values));
        });

        data.MapPost("/update", async (DataUpdateRequest body, ClaimsPrincipal user) =>
        {
            var entries = new List<(string, string?)>();
            // Stays null both when the cloud save key is absent and when its value is null, which
            // is a deletion; the entries list tells the two apart.
            CloudSaveMetadata? cloudSave = null;
            foreach (var (key, value) in body.Data!)
            {
                // The special keys are checked inside the loop, before the single UpdateAsync
                // call, so an exception from either check stops the whole update with nothing
                // written.
                if (value != null && key == CloudFunctions.CloudSaveKey)
                    cloudSave = PlayerDataRules.ReadEnvelope(value, s.Time.GetUtcNow().ToUnixTimeMilliseconds());
                if (value != null && key == CloudFunctions.BackendIdHistoryKey) PlayerDataRules.CheckHistory(value);
                entries.Add((key, value));
            }
            var version = await s.PlayerData.UpdateAsync(user.AccountId(), entries, cloudSave, CloudFunctions.CloudSaveKey);
            return TypedResults.Ok(new DataVersionAnswer(version));
        });

        // The body is read after the name is looked up: an unknown function is 404 whatever the body holds.
        app.MapGroup("/v1/functions").RequireSession().MapPost("/{name}", async Task<Results<Ok<FunctionAnswer>, ApiProblem>> (
            string name, ClaimsPrincipal user, HttpContext context) =>
        {
            if (!s.Functions.TryGet(name, out var function)) return new ApiProblem(ApiError.FunctionNotFound, "No cloud function has that name.");
            // BindAsync throws instead of returning null, so the '!' holds. An empty body counts
            // as an empty object and gives a null Parameter.
            var body = (await JsonBody.BindAsync<FunctionCallRequest>(context))!;
            try
            {
                return TypedResults.Ok(new FunctionAnswer(name, await function(new CloudFunctionContext(user.AccountId(), body.Parameter, s)), null));
            }
            catch (CloudScriptException e)
            {
                // A script failure is still HTTP 200 and its message goes to the client. Other
                // exceptions are not caught here.
                return TypedResults.Ok(new FunctionAnswer(name, null, new ScriptError(e.Message)));
            }
        });
    }
}

internal sealed record DataGetRequest(List<string?>? Keys, long? IfChangedFromDataVersion) : IJsonRequest<DataGetRequest>, IValidatedRequest
{
    public void Validate()
    {
        // A missing or empty list passes.
        foreach (var key in Keys ?? [])
        {
            if (key == null) throw new ApiException(ApiError.InvalidRequest, "'keys' must hold texts.");
            PlayerDataRules.CheckKey(key);
        }
    }
}

/// <summary>The entries to write: a text value sets its key, null deletes it.</summary>
internal sealed record DataUpdateRequest(Dictionary<string, string?>? Data) : IJsonRequest<DataUpdateRequest>, IValidatedRequest
{
    public void Validate()
    {
        var data = Require.Present(Data, "data");
        if (data.Count is 0 or > PlayerDataRules.MaxEntriesPerWrite)
            throw new ApiException(ApiError.InvalidRequest, $"'data' must hold 1 to {PlayerDataRules.MaxEntriesPerWrite} entries.");
        foreach (var key in data.Keys) PlayerDataRules.CheckKey(key);
    }
}

/// <summary>
/// Has no IJsonRequest, unlike the other requests here, because the handler binds it by hand once
/// the function is found.
/// </summary>
internal sealed record FunctionCallRequest(JsonNode? Parameter);

internal sealed record DataEntryAnswer(string Value, string LastUpdatedUtc);

/// <summary>
/// Empty Data can mean "unchanged" or "no entries"; a client tells them apart by comparing
/// DataVersion with the one it sent.
/// </summary>
internal sealed record DataGetAnswer(long DataVersion, Dictionary<string, DataEntryAnswer> Data);

internal sealed record DataVersionAnswer(long DataVersion);

internal sealed record ScriptError(string Message);

/// <summary>A cloud function's answer; <c>scriptError</c> only when the function failed inside.</summary>
internal sealed record FunctionAnswer(
    string FunctionName, JsonNode? Result, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] ScriptError? ScriptError);
