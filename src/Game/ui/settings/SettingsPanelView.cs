/*
 * Binds the settings panel's widgets to the controllers and services behind them. Setup runs the
 * wiring once: it loads the stored switch states, subscribes to clicks and to service state, and
 * ties those subscriptions to Disposer. Localize writes the language-dependent texts, and it
 * shares the small Update methods with the Setup handlers, so a language change and a state change
 * paint the same way. Widgets and most services are optional, and a missing one leaves its row
 * unwired or its click without effect. Properties that Setup tests for null must be assigned
 * before it runs.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Online.SignIn;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>
/// The settings panel: music and sound switches, the identification line, the language panel, the support and
/// feedback mails, the game services sign-in, the privacy policy and the link rows. The desktop shows the phone's
/// (Android) layout, so the restore-purchases row is built but hidden.
/// </summary>
public sealed class SettingsPanelView : AbstractView
{
    public Text? Header { get; set; }
    public Text? HelpText { get; set; }
    public Button? HelpButton { get; set; }
    public Text? IdeaText { get; set; }
    public Button? WriteUsButton { get; set; }
    public Toggle? MusicToggle { get; set; }
    public Text? MusicLabel { get; set; }
    public Toggle? SoundToggle { get; set; }
    public Toggle? PushToggle { get; set; }
    public Text? PushLabel { get; set; }
    public Text? SoundLabel { get; set; }
    public Text? LanguagesText { get; set; }
    public Button? LanguageButton { get; set; }
    public Button? GameServicesButton { get; set; }
    public Text? GameServicesText { get; set; }
    public Button? AchievementsButton { get; set; }

    /// <summary>Opens the achievements: the platform's list while signed in, else the sign-in panel.</summary>
    public Action? OpenAchievements { get; set; }
    public Button? LeaderboardButton { get; set; }

    /// <summary>Opens the platform's leaderboard while signed in, else the sign-in panel.</summary>
    public Action? OpenLeaderboard { get; set; }
    public Button? CommunityButton { get; set; }

    /// <summary>Opens the game's community page (through the like-us panel's controller).</summary>
    public Action? OpenCommunity { get; set; }

    /// <summary>The scrolling column of rows.</summary>
    public ScrollRect? RowsScroll { get; set; }
    public Button? CloudSaveButton { get; set; }
    public Button? CouponButton { get; set; }
    public Button? FriendsButton { get; set; }
    public Button? PrivacyPolicyButton { get; set; }
    /// <summary>
    /// Shown or hidden by CanModifyPrivacySettings, while CanOpen separately decides whether the
    /// button inside reacts to clicks.
    /// </summary>
    public SceneObject? PrivacySettingsGroup { get; set; }
    public Button? PrivacySettingsButton { get; set; }
    public SceneObject? RestoreGroup { get; set; }
    public Button? RestoreButton { get; set; }
    public Text? IdText { get; set; }
    /// <summary>
    /// Sprite names for the on and off look, shared by the three switches and the game services
    /// button; both are looked up in SpriteLibrary on each repaint.
    /// </summary>
    public string OnSprite { get; set; } = "button";
    public string OffSprite { get; set; } = "button_grey";
    /// <summary>
    /// Plain labels that need nothing but a translated term. Localize walks the list, so a pair
    /// added later keeps its old text until the next Localize.
    /// </summary>
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    /// <summary>
    /// Required as soon as one of the three toggles is set, because Setup then reads it through
    /// Controller, which throws on null.
    /// </summary>
    public SettingsController? SettingsController { get; set; }
    public IBuildInfoProvider? BuildInfoProvider { get; set; }
    public IBackendPersistence? DeviceAuthentication { get; set; }
    public MailController? MailController { get; set; }
    /// <summary>
    /// Tested once in Setup: if it is null then, the game services button gets no click handler,
    /// though its sprite and text still show the disconnected state.
    /// </summary>
    public IPlatformSignInStandIn? PlatformSignIn { get; set; }
    public PrivacyPolicyController? PrivacyPolicyController { get; set; }
    public IPurchaseRestorer? PurchaseRestorer { get; set; }
    public VisibleController? LoadingOverlayVisibleController { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public VisibleController? LanguagesPanelController { get; set; }

    /// <summary>
    /// Turns a forgotten assignment into an error that names the scene object instead of a bare
    /// null reference.
    /// </summary>
    private SettingsController Controller => SettingsController ?? throw new InvalidOperationException(SceneObject.Name + ": the settings panel has no controller.");

    protected override void Setup()
    {
        var d = Disposer!;
        HelpButton?.OnClickAsObservable().Subscribe(_ => MailController?.SendMail(MailType.SupportRequest)).AddTo(d);
        WriteUsButton?.OnClickAsObservable().Subscribe(_ => MailController?.SendMail(MailType.Feedback)).AddTo(d);
        if (MusicToggle != null)
        {
            // The stored value goes in before the subscription and without a notification, so
            // loading it raises no change of its own. Sprite and label are painted by the handler
            // below and by Localize.
            MusicToggle.SetIsOnWithoutNotify(Controller.IsMusicOn);
            MusicToggle.OnValueChangedAsObservable().Subscribe(on =>
            {
                Controller.SetMusic(on);
                UpdateToggleUi(MusicToggle, MusicLabel, on);
            }).AddTo(d);
        }
        if (SoundToggle != null)
        {
            SoundToggle.SetIsOnWithoutNotify(Controller.IsSoundOn);
            SoundToggle.OnValueChangedAsObservable().Subscribe(on =>
            {
                Controller.SetSound(on);
                UpdateToggleUi(SoundToggle, SoundLabel, on);
            }).AddTo(d);
        }
        if (PushToggle != null)
        {
            // Hides the toggle's parent, the whole row, when push notifications are not offered.
            // The toggle therefore needs a parent object; it is still loaded and wired while
            // hidden.
            PushToggle.SceneObject.Parent!.SetActive(Controller.HasPushNotifications);
            PushToggle.SetIsOnWithoutNotify(Controller.IsPushOn);
            PushToggle.OnValueChangedAsObservable().Subscribe(on =>
            {
                Controller.SetPush(on);
                UpdateToggleUi(PushToggle, PushLabel, on);
            }).AddTo(d);
        }
        LanguageButton?.OnClickAsObservable().Subscribe(_ => LanguagesPanelController?.Open()).AddTo(d);
        if (PlatformSignIn != null)
        {
            // The emitted id is ignored; it only signals that the sign-in state changed, and
            // UpdatePlayGamesUi reads IsAuthenticated afresh.
            PlatformSignIn.AuthenticationId.Subscribe(_ => UpdatePlayGamesUi()).AddTo(d);
            GameServicesButton?.OnClickAsObservable().Subscribe(_ =>
            {
                // One button serves both directions, chosen by the state at the moment of the
                // click. The repaint afterwards shows the state as it is right then; a sign-in
                // that finishes later is painted through the AuthenticationId subscription.
                if (PlatformSignIn.IsAuthenticated) PlatformSignIn.SignOut();
                else PlatformSignIn.SignIn(silent: false);
                UpdatePlayGamesUi();
            }).AddTo(d);
        }
        AchievementsButton?.OnClickAsObservable().Subscribe(_ => OpenAchievements?.Invoke()).AddTo(d);
        LeaderboardButton?.OnClickAsObservable().Subscribe(_ => OpenLeaderboard?.Invoke()).AddTo(d);
        CommunityButton?.OnClickAsObservable().Subscribe(_ => OpenCommunity?.Invoke()).AddTo(d);
        if (PrivacyPolicyController != null)
        {
            PrivacyPolicyButton?.OnClickAsObservable().Subscribe(_ => PrivacyPolicyController.OpenPrivacyPolicy()).AddTo(d);
            PrivacyPolicyController.CanModifyPrivacySettings.Subscribe(can => PrivacySettingsGroup?.SetActive(can)).AddTo(d);
            PrivacyPolicyController.CanOpen.Subscribe(can =>
            {
                if (PrivacySettingsButton != null) PrivacySettingsButton.Interactable = can;
            }).AddTo(d);
            PrivacySettingsButton?.OnClickAsObservable().Subscribe(_ => PrivacyPolicyController.OpenDataPrivacySettings()).AddTo(d);
        }
        // Only the group is hidden. The button keeps its handler, so showing the group again is
        // enough to make the row work.
        RestoreGroup?.SetActive(false);
        RestoreButton?.OnClickAsObservable().Subscribe(_ => RestorePurchases()).AddTo(d);
        // A backend id that arrives or changes while the panel lives rewrites the identification
        // line.
        DeviceAuthentication?.MostRecentBackendId.Subscribe(_ => UpdateIdText()).AddTo(d);
    }

    /// <summary>Opens the loading overlay and asks the store; the overlay closes on the result and on an error, which also shows a banner.</summary>
    public void RestorePurchases()
    {
        if (PurchaseRestorer == null) return;
        LoadingOverlayVisibleController?.Open();
        // The first callback handles a result, the second the end of the stream. A successful end
        // returns early because the result has already closed the overlay; a failed end must close
        // it here, or it would keep covering the panel.
        PurchaseRestorer.RestorePurchases().Subscribe(
            _ => LoadingOverlayVisibleController?.Close(CloseSource.UiInteraction),
            result =>
            {
                if (!result.IsFailure) return;
                LoadingOverlayVisibleController?.Close(CloseSource.UiInteraction);
                PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.SomethingWentWrong));
            }).AddTo(Disposer!);
    }

    /// <summary>The six arguments of the identification line: version, build, platform, backend letter, cloud-script revision, backend id.</summary>
    public static object[] IdArguments(IBuildInfoProvider buildInfo, string backendId) =>
    [
        buildInfo.Version, buildInfo.BuildNumber, MailHelper.GetSystemToken(), char.ToLowerInvariant(buildInfo.BackendConfiguration.ToString()[0]).ToString(),
        buildInfo.BackendConfiguration == BackendConfiguration.Production ? 2 : 0, backendId,
    ];

    private void UpdateIdText()
    {
        // Without build info there is nothing to format, so the text stays as it was. A missing
        // authentication service only leaves the id argument empty.
        if (IdText == null || BuildInfoProvider == null) return;
        IdText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.SettingsId, IdArguments(BuildInfoProvider, DeviceAuthentication?.MostRecentBackendId.CurrentValue ?? ""));
    }

    /// <summary>
    /// The state comes in as an argument, so change handlers can pass the new value and Localize
    /// the current one. A target graphic that is not an Image keeps its look.
    /// </summary>
    private void UpdateToggleUi(Toggle toggle, Text? label, bool on)
    {
        if (toggle.TargetGraphic is Image image) image.Sprite = SpriteLibrary.Get(on ? OnSprite : OffSprite);
        if (label != null) label.Value = LocalizationService.GetLocalizedTerm(on ? LocaKeys.On : LocaKeys.Off);
    }

    private void UpdatePlayGamesUi()
    {
        // Comparing with true makes a missing sign-in service count as signed out.
        var signedIn = PlatformSignIn?.IsAuthenticated == true;
        if (GameServicesButton?.TargetGraphic is Image image) image.Sprite = SpriteLibrary.Get(signedIn ? OnSprite : OffSprite);
        if (GameServicesText != null) GameServicesText.Value = LocalizationService.GetLocalizedTerm(signedIn ? LocaKeys.Connected : LocaKeys.Disconnected);
    }

    protected override void Localize()
    {
        // These lines contain translated words, so they are rebuilt from current state rather than
        // from TermTexts.
        UpdateIdText();
        if (MusicToggle != null) UpdateToggleUi(MusicToggle, MusicLabel, MusicToggle.IsOn);
        if (SoundToggle != null) UpdateToggleUi(SoundToggle, SoundLabel, SoundToggle.IsOn);
        if (PushToggle != null) UpdateToggleUi(PushToggle, PushLabel, PushToggle.IsOn);
        UpdatePlayGamesUi();
        foreach (var (key, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(key);
    }

    /// <summary>
    /// Empty because Setup's subscriptions belong to Disposer.
    /// </summary>
    protected override void OnDispose() { }
}
