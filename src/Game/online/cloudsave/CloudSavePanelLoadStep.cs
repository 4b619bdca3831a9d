using _Scripts.Core.Online.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// The cloud save's restore panel view of a factory load (the settings frame, after the restore panel): its sign-in,
/// store page and confirmed choices, the game services' sign-in dialog and the question whether to move to another
/// account.
/// </summary>
public sealed class CloudSavePanelLoadStep(
    CloudSaveRestoreFactory views,
    VisibleFactory visibleFactory,
    IDevicePlatformAuthService platform,
    IUrlOpener urlOpener,
    SettingsConfig settingsConfig,
    PlatformSignInDialogBridge dialogBridge,
    AccountSwitchConfirmationBridge confirmationBridge,
    TimeProvider time) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, -10, Build)];

    public CloudSaveRestorePanelView? PanelView { get; private set; }
    public PlatformSignInDialogView? SignInDialog { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var confirmation = context.Get<ConfirmationController>();
        var restore = context.Get<CloudSaveRestore>();
        PanelView = views.CreatePanelView();
        visibleFactory.SetupVisibleView(PanelView.SceneObject.GetComponent<VisibleView>()!, restore.Panel.Model, restore.Panel.Controller);
        PanelView.Model = context.Get<CloudSaveStatusModel>();
        PanelView.Panel = restore.Controller;
        var restorePanel = restore.Controller;
        PanelView.Connect = () => platform.Authenticate(signedIn =>
        {
            if (signedIn) restorePanel.ReOpen();
        }, silent: false);
        PanelView.OpenStorePage = () => urlOpener.Open(settingsConfig.RateUsUrlGooglePlay);
        PanelView.Confirm = type =>
        {
            var choice = type switch
            {
                SavegameConfirmableType.Upload => restore.Upload,
                SavegameConfirmableType.Download => restore.Download,
                _ => restore.Cancel,
            };
            if (confirmation != null) confirmation.TriggerConfirmable(new SavegameConfirmableModel(type), choice);
            else choice.ConfirmAction();
        };
        PanelView.Initialize(d);

        SignInDialog = views.CreateSignInDialog();
        SignInDialog.Initialize(d);
        dialogBridge.Dialog = SignInDialog;
        confirmationBridge.Presenter = new AccountSwitchConfirmationPresenter(confirmation, time);
        var dialog = SignInDialog;
        Disposable.Create(() =>
        {
            if (dialogBridge.Dialog == dialog) dialogBridge.Dialog = null;
            confirmationBridge.Presenter = null;
        }).AddTo(d);
    }
}
