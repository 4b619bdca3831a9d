/*
 * Gathers the collaborators of the game scene's panels and HUD in one object, so that code
 * building them can take a single argument. Construction is the only step with logic: each
 * property initializer checks its constructor argument and keeps the reference, and the first null
 * ends construction with an ArgumentNullException. An instance that exists therefore has no null
 * property, and readers need no checks of their own. The properties have no setters, so the
 * references stay the same for the object's lifetime. It creates and disposes none of them, so
 * their lifetime is managed elsewhere.
 */
using _Scripts.Services.Backend;
using _Scripts.Entities.Confirmation.Init;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.BuildInfo;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// What the game scene's panels and HUD are built with: the panel system, the settings, rate-us and quit factories and
/// their services, the panel background, the error pop-up, the confirmation panels, the flying particles and the
/// currency displays.
/// </summary>
public sealed class GameScenePanelServices(
    PanelSystemModel panelSystem,
    PanelFactory panelFactory,
    SettingsFactory settingsFactory,
    RateUsFactory rateUsFactory,
    QuitAppFactory quitFactory,
    AudioPlayerModel audio,
    IUrlOpener urlOpener,
    SettingsConfig settingsConfig,
    IBuildInfoProvider buildInfo,
    IBackendIdStandIn backend,
    StartScreenLanguageSelection languages,
    _Scripts.Services.BackButton.IBackButtonService backButton,
    ResourceIconsService resourceIcons,
    ResourceIconsConfig resourceIconsConfig,
    CameraZoomConfig cameraZoomConfig,
    PopUpBannerFactory banners,
    VisibleFactory visibles,
    PanelBackgroundFactory backgrounds,
    ErrorPopUpFactory errorPopUps,
    ConfirmationFactory confirmations,
    ConfirmationOverlayFactory confirmationOverlays,
    ConfirmPurchaseStrategyFactory purchaseStrategies,
    FlyingParticlesFactory flyingParticles,
    CurrencyFactory currencies)
{
    /// <summary>
    /// Initializers run from top to bottom in property order, so this check comes first. With both
    /// panelSystem and currencies null, the exception names panelSystem.
    /// </summary>
    public PanelSystemModel PanelSystem { get; } = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
    public PanelFactory PanelFactory { get; } = panelFactory ?? throw new ArgumentNullException(nameof(panelFactory));
    public SettingsFactory SettingsFactory { get; } = settingsFactory ?? throw new ArgumentNullException(nameof(settingsFactory));
    public RateUsFactory RateUsFactory { get; } = rateUsFactory ?? throw new ArgumentNullException(nameof(rateUsFactory));
    public QuitAppFactory QuitFactory { get; } = quitFactory ?? throw new ArgumentNullException(nameof(quitFactory));
    public AudioPlayerModel Audio { get; } = audio ?? throw new ArgumentNullException(nameof(audio));
    public IUrlOpener UrlOpener { get; } = urlOpener ?? throw new ArgumentNullException(nameof(urlOpener));
    /// <summary>
    /// Holds the passed object itself, not a copy, so a change made to it through this property is
    /// seen by whoever else holds it.
    /// </summary>
    public SettingsConfig SettingsConfig { get; } = settingsConfig ?? throw new ArgumentNullException(nameof(settingsConfig));
    /// <summary>
    /// Required here, unlike in FactoryLoadingScreenView, which accepts null and then treats the
    /// build as a non-debug one.
    /// </summary>
    public IBuildInfoProvider BuildInfo { get; } = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
    public IBackendIdStandIn Backend { get; } = backend ?? throw new ArgumentNullException(nameof(backend));
    /// <summary>
    /// Written with its full namespace because that namespace is not among the imports above.
    /// </summary>
    public _Scripts.Services.BackButton.IBackButtonService BackButton { get; } = backButton ?? throw new ArgumentNullException(nameof(backButton));
    public ResourceIconsService ResourceIcons { get; } = resourceIcons ?? throw new ArgumentNullException(nameof(resourceIcons));
    public ResourceIconsConfig ResourceIconsConfig { get; } = resourceIconsConfig ?? throw new ArgumentNullException(nameof(resourceIconsConfig));
    /// <summary>The factory camera's authored zoom speeds; the floor sets the range on a copy per load.</summary>
    public CameraZoomConfig CameraZoomConfig { get; } = cameraZoomConfig ?? throw new ArgumentNullException(nameof(cameraZoomConfig));
    public PopUpBannerFactory Banners { get; } = banners ?? throw new ArgumentNullException(nameof(banners));
    public VisibleFactory Visibles { get; } = visibles ?? throw new ArgumentNullException(nameof(visibles));
    /// <summary>
    /// Checked later than its place in the parameter list suggests: languages comes before
    /// backButton there, but if both are null the exception names backButton. The assignment is by
    /// name, so the differing order does not affect which value lands here.
    /// </summary>
    public StartScreenLanguageSelection Languages { get; } = languages ?? throw new ArgumentNullException(nameof(languages));
    public PanelBackgroundFactory Backgrounds { get; } = backgrounds ?? throw new ArgumentNullException(nameof(backgrounds));
    public ErrorPopUpFactory ErrorPopUps { get; } = errorPopUps ?? throw new ArgumentNullException(nameof(errorPopUps));
    public ConfirmationFactory Confirmations { get; } = confirmations ?? throw new ArgumentNullException(nameof(confirmations));
    /// <summary>
    /// GameSceneWorkerServices.Confirmation has this same type; whether both hold one instance
    /// depends on what is passed to each constructor.
    /// </summary>
    public ConfirmationOverlayFactory ConfirmationOverlays { get; } = confirmationOverlays ?? throw new ArgumentNullException(nameof(confirmationOverlays));
    public ConfirmPurchaseStrategyFactory PurchaseStrategies { get; } = purchaseStrategies ?? throw new ArgumentNullException(nameof(purchaseStrategies));
    public FlyingParticlesFactory FlyingParticles { get; } = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
    /// <summary>
    /// The last check: once it passes, construction is complete. A further dependency needs both a
    /// constructor parameter and a checked property like this one.
    /// </summary>
    public CurrencyFactory Currencies { get; } = currencies ?? throw new ArgumentNullException(nameof(currencies));
}
