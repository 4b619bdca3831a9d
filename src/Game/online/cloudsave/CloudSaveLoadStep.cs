using _Scripts.Core.Lifecycle;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Io;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The cloud save's restore panel and the choices its view offers, for the panel's view.</summary>
public sealed record CloudSaveRestore(McBundle<VisibleModel, PanelController> Panel, CloudSaveRestorePanelController Controller,
    IConfirmableController Upload, IConfirmableController Download, IConfirmableController Cancel);

/// <summary>
/// The cloud save of a factory load (the settings frame, before the settings panel), with the steps beside it
/// (<see cref="CloudSaveStatusLoadStep"/> before, <see cref="CloudSavePanelLoadStep"/> after): over the status, the
/// restore panel with its upload, download and cancel choices; then the settings panel's cloud-save row opens the panel.
/// Publishes the <see cref="CloudSaveRestore"/>.
/// </summary>
public sealed class CloudSaveLoadStep(
    PanelFactory panels,
    PanelSystemModel panelSystem,
    ISavegameService savegameService,
    ISavegameWriteService writeService,
    SavegamePathResolver savegamePaths,
    IGameRestartService restart,
    IBackButtonService backButton,
    TimeProvider time) : IFactoryLoadStep
{
    public const string CloudSaveButtonName = "Cloud Save Button";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Settings, -10, Build),
        new(FactoryLoadFrame.Settings, 10, ConnectSettingsRow),
    ];

    public IEnumerable<Type> Publishes => [typeof(CloudSaveRestore)];

    public CloudSaveStatusModel? StatusModel { get; private set; }
    public CloudSaveStatusController? StatusController { get; private set; }
    public CloudSaveRestorePanelController? RestorePanel { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var errorPopUp = context.Get<ErrorPopUpController>();
        var loading = context.Get<VideoLoadingForeground>().Controller;
        StatusModel = context.Get<CloudSaveStatusModel>();
        StatusController = context.Get<CloudSaveStatusController>();
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        RestorePanel = new CloudSaveRestorePanelController(panel.Controller, StatusModel, StatusController, errorPopUp, loading, backButton, time, context.Logger).AddTo(d);
        var upload = new SavegameUploadConfirmableController(writeService, RestorePanel, loading, errorPopUp, context.Logger).AddTo(d);
        var downloadChoice = new SavegameDownloadConfirmableController(StatusModel, savegameService, new SavegamePath(savegamePaths.GetSavegameFilePath()), restart, time, RestorePanel, errorPopUp, context.Logger).AddTo(d);
        var cancel = new SavegameCancelConfirmableController(RestorePanel);
        context.Publish(new CloudSaveRestore(panel, RestorePanel, upload, downloadChoice, cancel));
    }

    private void ConnectSettingsRow(FactoryLoadingContext context)
    {
        var button = context.Get<SettingsPanelView>().CloudSaveButton;
        if (button == null || RestorePanel == null) return;
        var restorePanel = RestorePanel;
        button.OnClickAsObservable().Subscribe(_ => restorePanel.Open()).AddTo(context.Disposer);
    }
}
