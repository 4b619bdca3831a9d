using System.Text.Json.Nodes;

namespace _Scripts.Services.Online.Backend;

/// <summary>Builds a fresh request body for each backend call.</summary>
public sealed class BackendRequestFactory
{
    public JsonObject CreateLoginWithDeviceIdRequest(string deviceId, bool createAccount) => new()
    {
        ["deviceId"] = deviceId,
        ["createAccount"] = createAccount,
        ["deviceName"] = "Desktop",
        ["os"] = Environment.OSVersion.Platform.ToString(),
    };

    public JsonObject CreateLoginWithPlatformAccountRequest(string serverAuthCode, bool createAccount) => new()
    {
        ["authCode"] = serverAuthCode,
        ["createAccount"] = createAccount,
    };

    public JsonObject CreateExecuteCloudScriptRequest(JsonNode? parameter) => new() { ["parameter"] = parameter?.DeepClone() };

    public JsonObject CreateUpdateUserDataRequest(string key, string value) => new() { ["data"] = new JsonObject { [key] = value } };

    public JsonObject CreateGetUserDataRequest(string key) => new() { ["keys"] = new JsonArray(key) };

    public JsonObject CreateLinkDeviceIdRequest(string deviceId, bool forceLink) => new() { ["deviceId"] = deviceId, ["forceLink"] = forceLink };

    public JsonObject CreateLinkPlatformAccountRequest(string serverAuthCode) => new() { ["authCode"] = serverAuthCode, ["forceLink"] = false };
}
