using System.Text.Json;
using System.Text.Json.Nodes;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The keys the outside services ask for, kept outside the repository in the data folder's <see cref="FileName"/>
/// (readable by the user only): the endpoint provider's access code, the geolocation key, the attribution developer
/// key and the store key. They go into request headers only and are never logged. A missing file or key reads as
/// empty; an empty access code falls back to the in-process backend's own code file in the same folder
/// (<see cref="BackendAccessCodeFileName"/>), which it writes user-only when it first starts.
/// </summary>
public sealed class DataPlatformKeys
{
    public const string FileName = "analytics-keys.json";
    public const string BackendAccessCodeFileName = "analytics-access-code";

    public string EndpointAccessCode { get; init; } = "";
    public string GeolocationKey { get; init; } = "";
    public string AttributionDeveloperKey { get; init; } = "";
    public string StoreKey { get; init; } = "";

    public static DataPlatformKeys Read(string dataFolder)
    {
        var keys = ReadFile(dataFolder);
        if (keys.EndpointAccessCode.Length > 0) return keys;
        try
        {
            var backendCode = Path.Combine(dataFolder, BackendAccessCodeFileName);
            var code = File.Exists(backendCode) ? File.ReadAllText(backendCode).Trim() : "";
            return new DataPlatformKeys { EndpointAccessCode = code, GeolocationKey = keys.GeolocationKey, AttributionDeveloperKey = keys.AttributionDeveloperKey, StoreKey = keys.StoreKey };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return keys;
        }
    }

    private static DataPlatformKeys ReadFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path)) return new DataPlatformKeys();
            var o = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
            string Get(string name) => o?[name] is JsonValue v && v.TryGetValue(out string? s) ? s : "";
            return new DataPlatformKeys
            {
                EndpointAccessCode = Get(nameof(EndpointAccessCode)), GeolocationKey = Get(nameof(GeolocationKey)),
                AttributionDeveloperKey = Get(nameof(AttributionDeveloperKey)), StoreKey = Get(nameof(StoreKey)),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return new DataPlatformKeys();
        }
    }

    /// <summary>Writes the keys user-only (replacing the file).</summary>
    public void Write(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!Engine.Files.DataFolderLock.AllowsWriteTo(path)) return;
        Directory.CreateDirectory(dataFolder);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(path, creation);
        using var writer = new StreamWriter(stream);
        writer.Write(new JsonObject
        {
            [nameof(EndpointAccessCode)] = EndpointAccessCode, [nameof(GeolocationKey)] = GeolocationKey,
            [nameof(AttributionDeveloperKey)] = AttributionDeveloperKey, [nameof(StoreKey)] = StoreKey,
        }.ToJsonString());
    }
}
