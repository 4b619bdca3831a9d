using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// The cloud save's status of a factory load (the settings frame, first of the cloud save's steps): its model and the
/// controller that keeps it up to date from the platform, the backend and the cloud's save game. Publishes both.
/// </summary>
public sealed class CloudSaveStatusLoadStep(
    IConnectivityService connectivity,
    IDevicePlatformAuthService platform,
    IBackendAuthService backend,
    ISavegameDetailsService details,
    ISavegameDownloadService download) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, -10, Build)];

    public IEnumerable<Type> Publishes => [typeof(CloudSaveStatusModel), typeof(CloudSaveStatusController)];

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var model = context.Publish(new CloudSaveStatusModel().AddTo(d));
        context.Publish(new CloudSaveStatusController(model, context.MetaSavegame, connectivity, platform, backend, details, download).AddTo(d));
    }
}
