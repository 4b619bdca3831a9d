using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The game scene's cloud save: the restore panel's factory and its factory load steps (status, restore panel, panel view).</summary>
public sealed class CloudSaveInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<CloudSaveRestoreFactory>().AsSingle();
        Container.BindFactoryLoadStep<CloudSaveStatusLoadStep>();
        Container.BindFactoryLoadStep<CloudSaveLoadStep>();
        Container.BindFactoryLoadStep<CloudSavePanelLoadStep>();
    }
}
