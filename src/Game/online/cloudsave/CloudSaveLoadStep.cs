using _Scripts.Core.Lifecycle;
using _Scripts.Core.Online.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Io;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// The cloud save of a factory load (the settings frame, before the settings panel): the status model and controller,
/// the restore panel with its upload, download and cancel choices, the game services' sign-in dialog and the question
/// whether to move to another account; then the settings panel's cloud-save row opens the panel. Publishes the
/// <see cref="global::_Scripts.Services.Online.CloudSave.CloudSaveStatusModel"/>.
/// </summary>
public sealed class CloudSaveLoadStep(
    CloudSaveRestoreFactory views,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    VisibleFactory visibleFactory,
    IConnectivityService connectivity,
    IDevicePlatformAuthService platform,
    IBackendAuthService backend,
    ISavegameDetailsService details,
    ISavegameDownloadService download,
    ISavegameService savegameService,
    ISavegameWriteService writeService,
    SavegamePathResolver savegamePaths,
    IGameRestartService restart,
    IBackButtonService backButton,
    IUrlOpener urlOpener,
    SettingsConfig settingsConfig,
    PlatformSignInDialogBridge dialogBridge,
    AccountSwitchConfirmationBridge confirmationBridge,
    TimeProvider time) : IFactoryLoadStep
{
    public const string CloudSaveButtonName = "Cloud Save Button";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Settings, -10, Build),
        new(FactoryLoadFrame.Settings, 10, ConnectSettingsRow),
    ];

    public IEnumerable<Type> Publishes => [typeof(CloudSaveStatusModel)];

    public CloudSaveStatusModel? StatusModel { get; private set; }
    public CloudSaveStatusController? StatusController { get; private set; }
    public CloudSaveRestorePanelController? RestorePanel { get; private set; }
    public CloudSaveRestorePanelView? PanelView { get; private set; }
    public PlatformSignInDialogView? SignInDialog { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var errorPopUp = context.Get<ErrorPopUpController>();
        var loading = context.Get<VideoLoadingForeground>().Controller;
        var confirmation = context.Get<ConfirmationController>();
        StatusModel = context.Publish(new CloudSaveStatusModel().AddTo(d));
        StatusController = new CloudSaveStatusController(StatusModel, context.MetaSavegame, connectivity, platform, backend, details, download).AddTo(d);
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        RestorePanel = new CloudSaveRestorePanelController(panel.Controller, StatusModel, StatusController, errorPopUp, loading, backButton, time, context.Logger).AddTo(d);
        var upload = new SavegameUploadConfirmableController(writeService, RestorePanel, loading, errorPopUp, context.Logger).AddTo(d);
        var downloadChoice = new SavegameDownloadConfirmableController(StatusModel, savegameService, new SavegamePath(savegamePaths.GetSavegameFilePath()), restart, time, RestorePanel, errorPopUp, context.Logger).AddTo(d);
        var cancel = new SavegameCancelConfirmableController(RestorePanel);

        PanelView = views.CreatePanelView();
        visibleFactory.SetupVisibleView(PanelView.SceneObject.GetComponent<VisibleView>()!, panel.Model, panel.Controller);
        PanelView.Model = StatusModel;
        PanelView.Panel = RestorePanel;
        var restorePanel = RestorePanel;
        PanelView.Connect = () => platform.Authenticate(signedIn =>
        {
            if (signedIn) restorePanel.ReOpen();
        }, silent: false);
        PanelView.OpenStorePage = () => urlOpener.Open(settingsConfig.RateUsUrlGooglePlay);
        PanelView.Confirm = type =>
        {
            IConfirmableController choice = type switch
            {
                SavegameConfirmableType.Upload => upload,
                SavegameConfirmableType.Download => downloadChoice,
                _ => cancel,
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

    private void ConnectSettingsRow(FactoryLoadingContext context)
    {
        var button = context.Get<SettingsPanelView>().CloudSaveButton;
        if (button == null || RestorePanel == null) return;
        var restorePanel = RestorePanel;
        button.OnClickAsObservable().Subscribe(_ => restorePanel.Open()).AddTo(context.Disposer);
    }
}
