using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The restore panel's state: the status, the downloaded (and checked) cloud text, and both metadata snapshots.</summary>
public sealed class CloudSaveStatusModel : IDisposable
{
    public ReactiveProperty<CloudSaveStatus> Status { get; } = new(CloudSaveStatus.NotConnected);
    public ReactiveProperty<string> RemoteSavegameData { get; } = new("");
    public ReactiveProperty<SavegameMetaDataDto?> LocalSavegameMetaDataDto { get; } = new(null);
    public ReactiveProperty<SavegameMetaDataDto?> RemoteSavegameMetaDataDto { get; } = new(null);

    public void Dispose()
    {
        Status.Dispose();
        RemoteSavegameData.Dispose();
        LocalSavegameMetaDataDto.Dispose();
        RemoteSavegameMetaDataDto.Dispose();
    }
}
