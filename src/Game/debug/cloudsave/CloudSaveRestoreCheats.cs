using _Scripts.Services.Online.CloudSave;

namespace _Scripts.Services.Debug.CloudSave;

/// <summary>Forces the status the cloud-save panel shows; reads <see cref="CloudSaveStatus.NotConnected"/> and ignores writes while no status model is registered.</summary>
public sealed class CloudSaveRestoreCheats
{
    private CloudSaveStatusModel? _model;

    public void RegisterCloudSaveStatusModel(CloudSaveStatusModel? model) => _model = model;

    public CloudSaveStatus GetCloudSaveStatus() => _model?.Status.Value ?? CloudSaveStatus.NotConnected;

    public void SetCloudSaveStatus(CloudSaveStatus status)
    {
        if (_model != null) _model.Status.Value = status;
    }
}
