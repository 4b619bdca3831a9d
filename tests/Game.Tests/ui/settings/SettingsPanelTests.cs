/*
 * Tests the settings panel as the real factory builds it, with a key-value store on disk and fakes
 * for sign-in, backend id, purchases and URL opening. The constructor wires everything, opens the
 * panel and leaves the view for the tests to act on. Toggles are followed through the audio model
 * into the store, buttons through to the recorded addresses, and restoring through to the overlay
 * and the banner. The tests keep hold of the objects they passed in, so they can change a source
 * or read a result behind the view's back.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Online.SignIn;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Storage;
using Game.Tests.localization;
using Game.Tests.Savegame;
using Game.Tests.Ui.Tutorials;
using R3;

namespace Game.Tests.Ui.Settings;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly TempDirectory _folder = new();
    private readonly LocalizationFixture _localization = new();
    private readonly TutorialSceneKit _kit = new();
    private readonly JsonKeyValueStore _store;
    private readonly AudioPlayerModel _audio;
    private readonly RecordingUrlOpener _opener = new();
    private readonly RestoringStore _restore = new();
    /// <summary>
    /// The source behind the BackendId fake: a test writes here to play a backend id that changes
    /// while the panel is open.
    /// </summary>
    private readonly ReactiveProperty<string> _backendId = new("PF-1");
    private readonly PopUpBannerController _banner = new();
    private readonly VisibleController _overlay = new(new VisibleModel());
    private readonly SettingsPanelView _view;

    /// <summary>A platform sign-in that signs in at once with a made-up id.</summary>
    private sealed class PlatformSignIn : IPlatformSignInStandIn
    {
        /// <summary>
        /// Starts as null, which reads as signed out until SignIn is called; silent makes no
        /// difference.
        /// </summary>
        private readonly ReactiveProperty<string?> _id = new(null);

        public ReadOnlyReactiveProperty<string?> AuthenticationId => _id;

        public bool IsAuthenticated => _id.Value != null;

        public void SignIn(bool silent) => _id.Value = "platform-player";

        public void SignOut() => _id.Value = null;
    }

    /// <summary>
    /// Exposes the property it is given instead of a copy, so a write from the test and one through
    /// SetMostRecentBackendId reach the same subscribers.
    /// </summary>
    private sealed class BackendId(ReactiveProperty<string> id) : IBackendPersistence
    {
        public ReadOnlyReactiveProperty<string> MostRecentBackendId => id;

        public void SetMostRecentBackendId(string backendId) => id.Value = backendId;
    }

    public SettingsPanelTests()
    {
        // The audio model writes through this same store, so a test can read a stored value back
        // without going through the model.
        _store = new JsonKeyValueStore(_folder.File("settings.json"));
        _audio = new AudioPlayerModel(new StoredSettingsManager(_store, new SessionCredentialStore(), false));
        var config = ShippedUiConfigs.Settings();
        var backend = new BackendId(_backendId);
        var factory = new SettingsFactory(_kit.Disposal, Scenes.Game, _kit.Bus, _kit.Root, config, new FakeBuildInfo(), _opener, backend,
            new PlatformSignIn(), _restore, new NoConsentServiceStandIn(), new VisibleFactory(_kit.Disposal, Scenes.Game));
        factory.Initialize();
        // The mail controller gets the same opener, config and backend as the factory, so mails
        // and link pages land in one list in the order of the clicks.
        var mail = new MailController(_opener, config, new FakeBuildInfo(), null, backend, () => DesktopMailSystemInfo.Read(1080, 1920));
        var panel = new PanelController(new VisibleModel());
        _view = factory.CreateSettingsVcBundle(_audio, mail, new VisibleController(new VisibleModel()), factory.CreateSettingsLinkButtonController(),
            _overlay, _banner, panel.VisibleModel, panel).View;
        panel.Open();
    }

    /// <summary>
    /// The folder goes last because the store's file lies in it.
    /// </summary>
    public void Dispose()
    {
        _kit.Dispose();
        _localization.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Switching_music_off_stores_it_at_once_and_the_toggle_says_off()
    {
        Assert.Equal("On", _view.MusicLabel!.Value);
        _view.MusicToggle!.IsOn = false;
        // The toggle and the stored value run opposite ways: IsOn false is stored as muted 1.
        Assert.Equal(1, _store.GetInt(StoredSettingsManager.MusicMutedKey, 0));
        Assert.True(_audio.MusicMuted.Value);
        Assert.Equal("Off", _view.MusicLabel.Value);
        // Sound must be untouched by the music toggle; the default of 0 also covers a key that was
        // never written.
        Assert.Equal(0, _store.GetInt(StoredSettingsManager.SfxMutedKey, 0));
        _view.SoundToggle!.IsOn = false;
        Assert.Equal(1, _store.GetInt(StoredSettingsManager.SfxMutedKey, 0));
    }

    [Fact]
    public void The_id_line_follows_the_backend_id_while_the_panel_is_open()
    {
        // The two calls differ only in configuration and id, so the change from "p" and 2 to "d"
        // and 0 comes from the configuration alone.
        Assert.Equal(["1.4.2", 317, "a", "p", 2, "PF-1"], SettingsPanelView.IdArguments(new FakeBuildInfo(), "PF-1"));
        Assert.Equal(["1.4.2", 317, "a", "d", 0, "x"], SettingsPanelView.IdArguments(new FakeBuildInfo { BackendConfiguration = BackendConfiguration.Development }, "x"));
        Assert.Contains("PF-1", _view.IdText!.Value);
        // The panel is neither closed nor rebuilt here, so the new id can only appear if the text
        // is subscribed to the property.
        _backendId.Value = "PF-2";
        Assert.Contains("PF-2", _view.IdText.Value);
    }

    [Fact]
    public void The_help_and_write_us_buttons_send_their_mails_and_link_rows_open_their_pages()
    {
        _view.HelpButton!.Click();
        _view.WriteUsButton!.Click();
        _view.PrivacyPolicyButton!.Click();
        // Rows are found by the name of their button object, and Single fails if a row is missing
        // or doubled.
        foreach (var row in new[] { "Reddit Community", "Discord Community" })
            _view.SceneObject.GetComponentsInChildren<Engine.UI.Button>(true).Single(b => b.SceneObject.Name == row + " Button").Click();
        Assert.Equal(5, _opener.Opened.Count);
        Assert.Contains("subject=Support%20Request", _opener.Opened[0]);
        Assert.Contains("subject=Feedback", _opener.Opened[1]);
        var config = ShippedUiConfigs.Settings();
        // Five addresses were opened, two mails and then three pages, so skipping two leaves the
        // pages in click order.
        Assert.Equal([config.PrivacyPolicyUrl, config.RedditCommunityUrl, config.DiscordCommunityUrl], _opener.Opened.Skip(2));
    }

    [Fact]
    public void A_failed_restore_closes_the_overlay_and_shows_something_went_wrong()
    {
        var banners = new List<string>();
        // Subscribed before the restore starts, since the banner is raised during the call; the
        // subscription lasts until the test ends.
        using var _ = _banner.BannerShown.Subscribe(banners.Add);
        _restore.Fail = true;
        // The restore group is hidden in this layout, so the view's method is called directly
        // instead of clicking a button.
        _view.RestorePurchases();
        Assert.False(_overlay.IsVisible);
        Assert.Equal([LocalizationService.GetLocalizedTerm(LocaKeys.SomethingWentWrong)], banners);

        _restore.Fail = false;
        _view.RestorePurchases();
        Assert.False(_overlay.IsVisible);
        // Still one banner, the one from the failure: a successful restore adds none.
        Assert.Single(banners);
    }

    [Fact]
    public void The_phone_layout_hides_restoring_and_a_desktop_without_consent_service_hides_privacy_settings()
    {
        Assert.False(_view.RestoreGroup!.ActiveSelf);
        Assert.False(_view.PrivacySettingsGroup!.ActiveSelf);
    }

    /// <summary>A store that only restores: at once, or failing with the store's message when told to.</summary>
    private sealed class RestoringStore : IIapService
    {
        public bool Fail { get; set; }
        public void InitializeIapService() { }
        /// <summary>
        /// Buying is outside these tests, so an unexpected purchase call throws instead of
        /// returning something that looks valid.
        /// </summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => throw new NotSupportedException();
        public void PurchaseProduct(IapBundleModel iapBundleModel) => throw new NotSupportedException();
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();

        /// <summary>
        /// Fail is read on each call, so one test can play a failure and then a success. Either
        /// result arrives on subscribing, without a frame or a wait.
        /// </summary>
        public Observable<Unit> RestorePurchases() =>
            Fail ? Observable.Throw<Unit>(new InvalidOperationException(IapService.RestoreFailedMessage)) : Observable.Return(Unit.Default);
    }
}
