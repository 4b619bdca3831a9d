using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>Makes the restore panel and the sign-in dialog of a factory load from their pools.</summary>
public sealed class CloudSaveRestoreFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<CloudSaveRestorePanelView>? _panels;
    private ViewPool<PlatformSignInDialogView>? _dialogs;

    protected override void SetupViewPools()
    {
        _panels = CreateViewPool(parent => CloudSaveRestoreTemplates.Panel.Instantiate(parent));
        _dialogs = CreateViewPool(parent => CloudSaveRestoreTemplates.SignInDialog.Instantiate(parent));
    }

    public CloudSaveRestorePanelView CreatePanelView() => GetView(_panels ?? throw new InvalidOperationException("The cloud-save factory is used before its pools were set up."));

    public PlatformSignInDialogView CreateSignInDialog() => GetView(_dialogs ?? throw new InvalidOperationException("The cloud-save factory is used before its pools were set up."));
}
