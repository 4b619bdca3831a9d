using System.Text.Json.Nodes;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The key and the metadata of the cloud save, asked of the backend's cloud functions.</summary>
public interface ISavegameDetailsService
{
    /// <summary>The player-data key of the cloud save; an empty or missing key fails.</summary>
    Observable<string> GetCurrentCloudSaveKey();

    /// <summary>The stored copy's metadata; an answer that is not an object fails.</summary>
    Observable<JsonObject> GetCurrentCloudSaveMetadata();
}
