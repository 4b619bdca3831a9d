using _Scripts.Core.Services.Device;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Downloads the cloud copy: its metadata, its key, then its text. The text is checked in memory as a load would take
/// it (decoded, hash verified, migrated, parsed, built) before it is offered, so a damaged copy fails here and never
/// reaches the disk. A copy from a newer game version is passed on with its metadata only, for the version section.
/// </summary>
public sealed class SavegameDownloadService(IConnectivityService connectivity, ISavegameDetailsService details, SavegameDataConnection data,
    ISavegameDeserializer deserializer) : ISavegameDownloadService
{
    private readonly IConnectivityService _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
    private readonly ISavegameDetailsService _details = details ?? throw new ArgumentNullException(nameof(details));
    private readonly SavegameDataConnection _data = data ?? throw new ArgumentNullException(nameof(data));
    private readonly ISavegameDeserializer _deserializer = deserializer ?? throw new ArgumentNullException(nameof(deserializer));

    public Observable<CloudSaveDto?> DownloadFromCloud()
    {
        if (!_connectivity.IsConnected.CurrentValue) return Observable.Throw<CloudSaveDto?>(SavegameDetailsService.NotConnected());
        return _details.GetCurrentCloudSaveMetadata().Take(1)
            .Then(_ => _details.GetCurrentCloudSaveKey().Take(1))
            .Then(key => _data.GetCloudSave(key).Take(1))
            .Then(CreateCloudSaveDto)
            .Take(1);
    }

    private Observable<CloudSaveDto?> CreateCloudSaveDto(string text)
    {
        if (string.IsNullOrEmpty(text)) return Observable.Return<CloudSaveDto?>(null);
        SavegameDto envelope;
        try
        {
            envelope = _deserializer.DeserializeToSavegameDto(text);
        }
        catch (Exception e)
        {
            return Observable.Throw<CloudSaveDto?>(e);
        }
        if (envelope.SavegameMetaData.SavegameVersion > MigrationService.CurrentSavegameVersion)
            return Observable.Return<CloudSaveDto?>(new CloudSaveDto(envelope.SavegameMetaData, text, IsRestorable: false));
        return SavegameDecoding.Decode(_deserializer, text).Take(1).Select(_ => (CloudSaveDto?)new CloudSaveDto(envelope.SavegameMetaData, text, IsRestorable: true));
    }
}
