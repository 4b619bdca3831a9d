using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// The HUD's parts of a factory load: the bubble column and the error pop-up (1), the panels' background (2), the
/// confirmation panel and the purchase overlay (4), the flying particles with the super cash and the currency buffers (5),
/// the rate-us panels (8) and the district's cash on the HUD (42).
/// </summary>
public sealed partial class FactoryLoadingFrames
{
    public const string SuperCashViewName = "Super Cash";
    public const string DistrictCashViewName = "District Cash";

    /// <summary>The HUD's bubble column (hidden while a panel is open) and its model and controller.</summary>
    public McBundle<HudBubbleSystemModel, HudBubbleSystemController>? HudBubbleSystem { get; private set; }
    public HudBubbleSystemView? HudBubbleSystemView { get; private set; }

    /// <summary>The error pop-up that features failing against the backend show.</summary>
    public McBundle<ErrorPopUpModel, ErrorPopUpController>? ErrorPopUp { get; private set; }

    /// <summary>The fader, background button and external close button behind the open panels.</summary>
    public VcBundle<PanelBackgroundView, PanelBackgroundController>? PanelBackground { get; private set; }

    /// <summary>The plain confirmation panel.</summary>
    public McBundle<VisibleModel, PanelController>? ConfirmationPanel { get; private set; }
    public ConfirmationController? ConfirmationController { get; private set; }
    public ConfirmationView? ConfirmationView { get; private set; }

    /// <summary>The purchase confirmation overlay; a purchase the player cannot afford has its confirm button disabled.</summary>
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? ConfirmationOverlay { get; private set; }

    /// <summary>The scene's flying currency particles and their queue.</summary>
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public FlyingParticlesQueueController? FlyingParticlesQueue { get; private set; }

    /// <summary>The super cash on the HUD and the buffer of what is still flying towards it.</summary>
    public McBundle<CurrencyBufferModel, CurrencyBufferController>? SuperCashBuffer { get; private set; }
    public CurrencyView? SuperCashView { get; private set; }

    /// <summary>The cash buffer of every district, regular and event.</summary>
    public IReadOnlyDictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> CashBuffers => _cashBuffers;

    /// <summary>The district's cash on the HUD, first in the HUD's lower row.</summary>
    public CurrencyView? CashView { get; private set; }

    private readonly Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> _cashBuffers = new();

    /// <summary>The bubble column sits on the HUD's canvas, beside its bars.</summary>
    private void BuildHudParts()
    {
        var hud = _s.HudFactory;
        HudBubbleSystem = hud.CreateHudBubbleSystemMcBundle();
        HudBubbleSystemView = hud.SetupBubbleSystemView(_s.Panels.PanelSystem, HudBubbleSystem.Controller, Hud?.Transform);
        ErrorPopUp = _s.Panels.ErrorPopUps.CreateErrorPopUpMcBundle();
    }

    /// <summary>
    /// The background is an overlay between the HUD and the panels: the HUD and the floor's panels are overlay canvases,
    /// which a background drawn by the floor's camera could neither darken nor keep from being tapped.
    /// </summary>
    private void BuildPanelBackground() => PanelBackground = _s.Panels.Backgrounds.CreatePanelBackgroundOverlayVcBundle();

    private void BuildConfirmationPanel()
    {
        var u = _s.Panels;
        ConfirmationPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ConfirmationController = u.Confirmations.CreateConfirmationController(ConfirmationPanel.Controller);
        ConfirmationView = u.Confirmations.CreateConfirmationView(ConfirmationController, ConfirmationPanel.Model, ConfirmationPanel.Controller);
        var overlay = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ConfirmationOverlay = u.ConfirmationOverlays.CreateConfirmationVcBundle(overlay.Model, overlay.Controller,
            u.PurchaseStrategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());
    }

    /// <summary>
    /// The particles, the super cash's buffer and display, and the cash buffer of every district (each needs only the
    /// particles). The display's shop button stays hidden: the game has no shop to open yet.
    /// </summary>
    private void BuildSuperCash()
    {
        var u = _s.Panels;
        FlyingParticles = u.FlyingParticles.CreateFlyingParticlesController();
        FlyingParticlesQueue = u.FlyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
        SuperCashBuffer = u.Currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.SuperCash, FlyingParticles);
        SuperCashView = Named(u.Currencies.CreateSuperCashView(HudRow(), _s.SuperCash.Model, SuperCashBuffer.Model, Factory, hasShop: false),
            SuperCashViewName);
        _cashBuffers.Clear();
        foreach (var district in Enum.GetValues<District>())
        {
            var model = u.Currencies.CreateCurrencyBufferModel(district);
            _cashBuffers[district] = new McBundle<CurrencyBufferModel, CurrencyBufferController>(model,
                u.Currencies.CreateCurrencyBufferController(model, FlyingParticles));
        }
    }

    /// <summary>The rate-us reward flies to the HUD's super cash.</summary>
    private void BuildRateUs()
    {
        var u = _s.Panels;
        // Both panels have their own close buttons.
        RateUsPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        FeedbackPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var controller = u.RateUsFactory.CreateRateUsViewController(Mail!, RateUsPanel.Controller, FeedbackPanel.Controller);
        u.RateUsFactory.CreateRateUsView(controller, RateUsPanel.Model, RateUsPanel.Controller, _s.SuperCash.Controller, SuperCashBuffer?.Controller,
            SuperCashView?.ParticlesTarget);
        u.RateUsFactory.CreateRateUsFeedbackView(FeedbackPanel.Model, FeedbackPanel.Controller, controller);
    }

    /// <summary>
    /// The district's cash, before the super cash. Its shop and info buttons stay hidden until the shop and the sales
    /// calculation panel exist.
    /// </summary>
    private void BuildCashView()
    {
        var currencies = _s.Panels.Currencies;
        var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), HudRow(), Context.CashModel!, _cashBuffers[Context.District].Model,
            CurrencyViewType.Money, Factory, hasShop: false, hasInfo: false);
        view.Transform.SetAsFirstSibling();
        CashView = Named(view, DistrictCashViewName);
        // The floor's sales and rewards fly to the counters.
        if (Floor != null && Production != null)
            FloorGainParticles.Wire(Floor, Production, Logistics?.Sale, _cashBuffers[Context.District].Controller, view.ParticlesTarget,
                SuperCashBuffer?.Controller, SuperCashView?.ParticlesTarget, GainParticlesConfig.Load(_s.Host.Assets), _scene);
    }

    private Engine.Transform HudRow() =>
        Hud?.TopHudParentLower ?? throw new InvalidOperationException("The game scene's HUD has no lower top row for the currencies.");

    /// <summary>
    /// Names a pooled display after what it shows for this load; the pool's next user gets it back under its template's name.
    /// </summary>
    private CurrencyView Named(CurrencyView view, string name)
    {
        var pooledName = view.SceneObject.Name;
        view.SceneObject.Name = name;
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) view.SceneObject.Name = pooledName; }).AddTo(_scene);
        return view;
    }
}
