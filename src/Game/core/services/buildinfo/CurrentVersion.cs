using System.Text.Json;
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;

namespace _Scripts.Core.Services.BuildInfo;

/// <summary>
/// The build-information asset that the build writes (Content/Configs/CurrentVersion.json): bundle identifier,
/// version text, build number and backend configuration. Loaded at the first access and kept.
/// </summary>
public sealed partial class CurrentVersion : AbstractConfig
{
    public const string ResourceName = "CurrentVersion";

    [JsonInclude] [JsonPropertyName("BundleIdentifier")] internal string _bundleIdentifier = string.Empty;
    [JsonInclude] [JsonPropertyName("Version")] internal string _version = string.Empty;
    [JsonInclude] [JsonPropertyName("BuildNumber")] internal int _buildNumber;
    [JsonInclude] [JsonPropertyName("BackendConfiguration")] internal BackendConfiguration _backendConfiguration = BuildInfo.BackendConfiguration.Development;

    /// <summary>How the asset is loaded; the host may point it at its asset loader. Kept per game (<see cref="global::_Scripts.Core.Services.GameStatics"/>).</summary>
    public static Func<CurrentVersion> Loader
    {
        get => GameStatics.Current.VersionLoader ?? LoadFromContent;
        set => GameStatics.Current.VersionLoader = value;
    }

    public static CurrentVersion Instance => GameStatics.Current.Version ??= Loader();

    public static string Version { get => Instance._version; set => Instance._version = value; }
    public static int BuildNumber { get => Instance._buildNumber; set => Instance._buildNumber = value; }
    public static string BundleIdentifier { get => Instance._bundleIdentifier; set => Instance._bundleIdentifier = value; }
    public static BackendConfiguration BackendConfiguration { get => Instance._backendConfiguration; set => Instance._backendConfiguration = value; }
    public static bool IsProductionBackend => BackendConfiguration == BuildInfo.BackendConfiguration.Production;
    public static bool IsDevelopmentBackend => BackendConfiguration == BuildInfo.BackendConfiguration.Development;

    /// <summary>Replaces the loaded asset (tests, and hosts that load it themselves).</summary>
    public static void SetInstance(CurrentVersion? asset) => GameStatics.Current.Version = asset;

    public static CurrentVersion Parse(string json, string source)
    {
        try
        {
            var read = JsonSerializer.Deserialize(json, CurrentVersion.BuildInfoJson.Default.CurrentVersion)
                       ?? throw new AssetLoadException(source, source + ": the asset holds null instead of the build information.");
            // The version is compared with the saves' and the backend's: it must be a dotted number such as 1.98.0.
            if (!System.Version.TryParse(read._version, out var version) || version.Build < 0)
                throw new AssetLoadException(source, $"{source}: not valid build information, field 'Version': \"{read._version}\" is no version number such as 1.98.0.");
            return read;
        }
        catch (JsonException e)
        {
            var field = e.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? $", field '{path[2..]}'" : "";
            var line = e.LineNumber is { } l ? $" at line {l + 1}" : "";
            throw new AssetLoadException(source, $"{source}: not valid build information{line}{field}: {FirstSentence(e.Message)}", e);
        }
    }

    /// <summary>The asset's reader, made at build time: the backend configuration by name.</summary>
    [JsonSourceGenerationOptions(UseStringEnumConverter = true, AllowDuplicateProperties = false)]
    [JsonSerializable(typeof(CurrentVersion))]
    private sealed partial class BuildInfoJson : JsonSerializerContext;

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }

    /// <summary>Reads the asset from <paramref name="assets"/> (the host's content folder).</summary>
    public static CurrentVersion LoadFrom(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Parse(assets.LoadText("Configs/" + ResourceName), "Configs/" + ResourceName + ".json");
    }

    private static CurrentVersion LoadFromContent() => LoadFrom(new AssetLoader(AssetLoader.DefaultContentRoot));
}
