/*
 * Takes a settings panel from a view pool and wires it to its controllers, services and configured
 * addresses. SetupViewPools has to run before CreateSettingsVcBundle, which throws without the
 * pool. The bundle method creates the settings and privacy controllers itself, while the mail,
 * link, languages and visibility controllers come from the caller. Child views are wired and
 * initialized first, the panel view last, and all of them are tied to the scene's disposer.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Online.SignIn;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>Builds the settings panel with its controller, the shared link-button controller and the privacy controller.</summary>
public sealed class SettingsFactory : AbstractViewFactory
{
    private readonly SettingsConfig _config;
    private readonly IBuildInfoProvider _buildInfo;
    private readonly IUrlOpener _urlOpener;
    private readonly IBackendPersistence _backend;
    private readonly IPlatformSignInStandIn _signIn;
    private readonly IPurchaseRestorer _restore;
    private readonly IDataPrivacySettingsModel _privacy;
    private readonly VisibleFactory _visibleFactory;
    /// <summary>
    /// Null when the game has no switchable notifications; SettingsController then reports
    /// HasPushNotifications as false and ignores SetPush.
    /// </summary>
    private readonly IPushNotificationSwitch? _notifications;
    /// <summary>
    /// Null until SetupViewPools has run.
    /// </summary>
    private ViewPool<SettingsPanelView>? _panels;

    public SettingsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, SettingsConfig config,
        IBuildInfoProvider buildInfo, IUrlOpener urlOpener, IBackendPersistence backend, IPlatformSignInStandIn signIn, IPurchaseRestorer restore,
        IDataPrivacySettingsModel privacy, VisibleFactory visibleFactory, IPushNotificationSwitch? notifications = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
        _urlOpener = urlOpener ?? throw new ArgumentNullException(nameof(urlOpener));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _signIn = signIn ?? throw new ArgumentNullException(nameof(signIn));
        _restore = restore ?? throw new ArgumentNullException(nameof(restore));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _notifications = notifications;
    }

    protected override void SetupViewPools() => _panels = CreateViewPool(parent => SettingsPanelTemplates.SettingsPanel.Instantiate(parent));

    /// <summary>
    /// Gives the controller that the caller passes to CreateSettingsVcBundle, where every link
    /// button of the panel receives the same one.
    /// </summary>
    public SettingsLinkButtonController CreateSettingsLinkButtonController() => AddToScene(new SettingsLinkButtonController(_urlOpener));

    /// <summary>
    /// Each call makes and registers a new controller; CreateSettingsVcBundle calls it once per
    /// panel.
    /// </summary>
    public PrivacyPolicyController CreatePrivacyPolicyController() => AddToScene(new PrivacyPolicyController(_privacy, _urlOpener, _config.PrivacyPolicyUrl));

    /// <summary>
    /// The loading overlay and the banner may be null and are handed to the view as they are.
    /// </summary>
    public VcBundle<SettingsPanelView, SettingsController> CreateSettingsVcBundle(AudioPlayerModel audioPlayerModel, MailController mailController,
        VisibleController languagesPanelController, SettingsLinkButtonController linkButtonController, VisibleController? loadingOverlay,
        PopUpBannerController? banner, IVisibleModel settingsPanelVisibleModel, VisibleController settingsPanelController)
    {
        var controller = AddToScene(new SettingsController(audioPlayerModel, _notifications));
        var privacy = CreatePrivacyPolicyController();
        var view = GetView(_panels ?? throw new InvalidOperationException("The settings factory is used before its view pool was set up."));
        // The template adds no VisibleView, so it is added here; a panel that already has one
        // keeps it instead of getting a second.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, settingsPanelVisibleModel, settingsPanelController);
        // Each close button in the panel drives the same controller as the panel's own visibility,
        // so closing it hides the whole panel.
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = settingsPanelController;
            close.EventBus = EventBus;
            close.Initialize(SceneDisposer);
        }
        foreach (var link in view.SceneObject.GetComponentsInChildren<SettingsLinkButtonView>(true))
        {
            link.SettingsLinkButtonController = linkButtonController;
            // The address has to come from the loaded config, because the template has only a
            // default SettingsConfig to read from. A button whose name UrlOf does not know keeps
            // the address it already had.
            link.Url = UrlOf(link.SceneObject.Name, link.Url);
            link.Initialize(SceneDisposer);
        }
        // Everything the panel view uses is assigned before its Initialize below; a new dependency
        // belongs in this block, not after that call.
        view.SettingsController = controller;
        view.BuildInfoProvider = _buildInfo;
        view.DeviceAuthentication = _backend;
        view.MailController = mailController;
        view.PlatformSignIn = _signIn;
        view.PrivacyPolicyController = privacy;
        view.PurchaseRestorer = _restore;
        view.LoadingOverlayVisibleController = loadingOverlay;
        view.PopUpBannerController = banner;
        view.LanguagesPanelController = languagesPanelController;
        view.Initialize(SceneDisposer);
        return new VcBundle<SettingsPanelView, SettingsController>(view, controller);
    }

    /// <summary>
    /// Matches on the scene object names that SettingsPanelTemplates builds as the link's name plus
    /// " Button", so "About Us" becomes "About Us Button". Renaming a link there without changing
    /// its case here makes it fall back to the template's address.
    /// </summary>
    private string UrlOf(string buttonName, string fallback) => buttonName switch
    {
        "Terms Button" => _config.TermsUrl,
        "About Us Button" => _config.AboutUsUrl,
        "Questions Button" => _config.QuestionsUrl,
        "Reddit Community Button" => _config.RedditCommunityUrl,
        "Discord Community Button" => _config.DiscordCommunityUrl,
        _ => fallback,
    };
}
