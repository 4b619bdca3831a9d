using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// The restore panel: one section per status, each shown only in its status. The content-conflict section compares
/// this device's save game with the cloud's (created, last modified, total play time) and offers upload, download
/// and cancel, each confirmed first.
/// </summary>
public sealed class CloudSaveRestorePanelView : AbstractView
{
    public SceneObject? NoInternetSection { get; set; }
    public SceneObject? NotLinkedSection { get; set; }
    public SceneObject? VersionConflictSection { get; set; }
    public SceneObject? ContentConflictSection { get; set; }
    public SceneObject? SyncedSection { get; set; }
    public List<Button> GoBackButtons { get; } = new();
    public Button? ConnectButton { get; set; }
    public Button? UpdateButton { get; set; }
    public Button? UploadButton { get; set; }
    public Button? DownloadButton { get; set; }
    public Button? CancelButton { get; set; }
    public Button? AwesomeButton { get; set; }
    public Text? SwitchPlatformText { get; set; }
    public Text? LocalCreated { get; set; }
    public Text? LocalLastModified { get; set; }
    public Text? LocalPlayTime { get; set; }
    public Text? CloudCreated { get; set; }
    public Text? CloudLastModified { get; set; }
    public Text? CloudPlayTime { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    public CloudSaveStatusModel? Model { get; set; }
    public CloudSaveRestorePanelController? Panel { get; set; }
    public Action? Connect { get; set; }
    public Action? OpenStorePage { get; set; }
    public Action<SavegameConfirmableType>? Confirm { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the restore panel has no status model.");
        model.Status.Subscribe(ShowSection).AddTo(d);
        model.LocalSavegameMetaDataDto.Subscribe(_ => RefreshDates()).AddTo(d);
        model.RemoteSavegameMetaDataDto.Subscribe(_ => RefreshDates()).AddTo(d);
        foreach (var back in GoBackButtons) back.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        AwesomeButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        ConnectButton?.OnClickAsObservable().Subscribe(_ => Connect?.Invoke()).AddTo(d);
        UpdateButton?.OnClickAsObservable().Subscribe(_ => OpenStorePage?.Invoke()).AddTo(d);
        UploadButton?.OnClickAsObservable().Subscribe(_ => Confirm?.Invoke(SavegameConfirmableType.Upload)).AddTo(d);
        DownloadButton?.OnClickAsObservable().Subscribe(_ => Confirm?.Invoke(SavegameConfirmableType.Download)).AddTo(d);
        CancelButton?.OnClickAsObservable().Subscribe(_ => Confirm?.Invoke(SavegameConfirmableType.Cancel)).AddTo(d);
    }

    private void ShowSection(CloudSaveStatus status)
    {
        NoInternetSection?.SetActive(status == CloudSaveStatus.NotConnected);
        NotLinkedSection?.SetActive(status is CloudSaveStatus.DevicePlatformNotAuthenticated or CloudSaveStatus.BackendNotAuthenticated);
        VersionConflictSection?.SetActive(status == CloudSaveStatus.SavegameVersionConflict);
        ContentConflictSection?.SetActive(status == CloudSaveStatus.SavegameContentConflict);
        SyncedSection?.SetActive(status == CloudSaveStatus.Synced);
    }

    private void RefreshDates()
    {
        if (Model?.LocalSavegameMetaDataDto.Value is { } local) Fill(local, LocalCreated, LocalLastModified, LocalPlayTime);
        // Without a cloud snapshot the cloud side keeps what it showed.
        if (Model?.RemoteSavegameMetaDataDto.Value is { } remote) Fill(remote, CloudCreated, CloudLastModified, CloudPlayTime);
    }

    private static void Fill(SavegameMetaDataDto dto, Text? created, Text? modified, Text? playTime)
    {
        if (created != null) created.Value = LocalizationService.DateTimeStringWithLetteredMonth(dto.CreatedAt);
        if (modified != null) modified.Value = LocalizationService.DateTimeStringWithLetteredMonth(dto.LastSavedAt);
        if (playTime != null) playTime.Value = LocalizationService.Time(dto.TotalPlaytime.TotalSeconds, 3);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
        // The desktop shows the phone (Android) texts: the other platform to continue on is iOS.
        if (SwitchPlatformText != null)
            SwitchPlatformText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.CloudSaveSwitchPlatformDescription, LocalizationService.GetLocalizedTerm(LocaKeys.Ios));
        RefreshDates();
    }

    protected override void OnDispose() { }
}
