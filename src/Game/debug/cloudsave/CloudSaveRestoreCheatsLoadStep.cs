using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.CloudSave;
using R3;

namespace _Scripts.Services.Debug.CloudSave;

/// <summary>Hands the cloud-save cheats the status model the factory load built; the registration ends with the load.</summary>
public sealed class CloudSaveRestoreCheatsLoadStep(CloudSaveRestoreCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, 100, Register)];

    private void Register(FactoryLoadingContext context)
    {
        var model = context.Get<CloudSaveStatusModel>();
        cheats.RegisterCloudSaveStatusModel(model);
        Disposable.Create(() => cheats.RegisterCloudSaveStatusModel(null)).AddTo(context.Disposer);
    }
}
