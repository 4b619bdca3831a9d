using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using R3;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The game scene's HUD in a factory load: the HUD itself first of all (frame 1), its bubble column and the error
/// pop-up once the floor and the banner stand (frame 1), the flying particles with the super cash and the currency
/// buffers (frame 5) and the district's cash (frame 42). Publishes the <see cref="global::_Scripts.Entities.Ui.Hud.HudView"/>, the
/// <see cref="global::_Scripts.Entities.FactoryFloor.Shell.HudBubbleColumn"/>, the <see cref="global::_Scripts.Entities.Ui.Errors.ErrorPopUpController"/>, the <see cref="global::_Scripts.Entities.Ui.Particles.FlyingParticlesController"/> and
/// its queue, the <see cref="global::_Scripts.Entities.FactoryFloor.Shell.HudSuperCash"/> and the <see cref="global::_Scripts.Entities.FactoryFloor.Shell.HudDistrictCash"/>.
/// </summary>
public sealed class HudLoadStep(
    HudFactory hud,
    PanelSystemModel panelSystem,
    ErrorPopUpFactory errorPopUps,
    FlyingParticlesFactory flyingParticles,
    SceneCurrencyFactory currencies,
    McBundle<SuperCashModel, SuperCashController> superCash,
    GainParticlesConfig gainParticles,
    IEventBus eventBus) : IFactoryLoadStep
{
    public const string SuperCashViewName = "Super Cash";
    public const string DistrictCashViewName = "District Cash";

    /// <summary>Order of the HUD in its first frame: before the camera, the floor and the banner.</summary>
    public const int HudOrder = 0;

    /// <summary>Order of the bubble column and the error pop-up in the first frame: after the floor and the banner.</summary>
    public const int HudPartsOrder = 40;

    private readonly Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> _cashBuffers = new();

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Hud, HudOrder, BuildHud),
        new(FactoryLoadFrame.Hud, HudPartsOrder, BuildHudParts),
        new(FactoryLoadFrame.SuperCash, 0, BuildSuperCash),
        new(FactoryLoadFrame.CashView, 0, BuildCashView),
    ];

    public IEnumerable<Type> Publishes =>
    [
        typeof(HudView), typeof(HudBubbleColumn), typeof(ErrorPopUpController), typeof(FlyingParticlesController),
        typeof(FlyingParticlesQueueController), typeof(HudSuperCash), typeof(HudDistrictCash),
    ];

    /// <summary>The game scene's HUD of the UI shell, which holds the currencies.</summary>
    public HudView? Hud { get; private set; }

    /// <summary>The HUD's bubble column (hidden while a panel is open) and its model and controller.</summary>
    public McBundle<HudBubbleSystemModel, HudBubbleSystemController>? HudBubbleSystem { get; private set; }
    public HudBubbleSystemView? HudBubbleSystemView { get; private set; }

    /// <summary>The error pop-up that features failing against the backend show.</summary>
    public McBundle<ErrorPopUpModel, ErrorPopUpController>? ErrorPopUp { get; private set; }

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

    private void BuildHud(FactoryLoadingContext context)
    {
        Hud = context.Publish(hud.CreateHudView(HudType.Gray, HudVisibility.Both, FactoryFloorView.HudSortingOrder, false, HudSize.Normal));
    }

    /// <summary>The bubble column sits on the HUD's canvas, beside its bars.</summary>
    private void BuildHudParts(FactoryLoadingContext context)
    {
        HudBubbleSystem = hud.CreateHudBubbleSystemMcBundle();
        HudBubbleSystemView = hud.SetupBubbleSystemView(panelSystem, HudBubbleSystem.Controller, Hud?.Transform);
        if (Hud != null) HudBubbleSystemView.StepsAside = HudStepsAside.Of(Hud);
        context.Publish(new HudBubbleColumn(HudBubbleSystemView, HudBubbleSystem));
        ErrorPopUp = errorPopUps.CreateErrorPopUpMcBundle();
        context.Publish(ErrorPopUp.Controller);
    }

    /// <summary>
    /// The particles, the super cash's buffer and display, and the cash buffer of every district (each needs only the
    /// particles). The display's shop button opens the shop's super-cash section (the shop wires it).
    /// </summary>
    private void BuildSuperCash(FactoryLoadingContext context)
    {
        FlyingParticles = context.Publish(flyingParticles.CreateFlyingParticlesController());
        FlyingParticlesQueue = context.Publish(flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles));
        SuperCashBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.SuperCash, FlyingParticles);
        SuperCashView = Named(currencies.CreateSuperCashView(HudRow(), superCash.Model, SuperCashBuffer.Model, context.Factory, hasShop: true),
            SuperCashViewName, context.Disposer);
        context.Publish(new HudSuperCash(SuperCashView, SuperCashBuffer));
        _cashBuffers.Clear();
        foreach (var district in Enum.GetValues<District>())
        {
            var model = currencies.CreateCurrencyBufferModel(district);
            _cashBuffers[district] = new McBundle<CurrencyBufferModel, CurrencyBufferController>(model,
                currencies.CreateCurrencyBufferController(model, FlyingParticles));
        }
    }

    /// <summary>
    /// The district's cash, before the super cash. Its shop button opens the shop's instant cash (the shop wires it); a
    /// tap on the rest of it opens the sales bonuses panel. Its info button stays hidden: it would stand on the shop
    /// button, and the whole display takes the tap.
    /// </summary>
    private void BuildCashView(FactoryLoadingContext context)
    {
        var bonuses = context.Find<SalesModifierCalculationPanels>();
        var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), HudRow(), context.Get<FactoryLoadCash>().CashModel, _cashBuffers[context.District].Model,
            CurrencyViewType.Money, context.Factory, hasShop: true, hasInfo: false);
        view.Transform.SetAsFirstSibling();
        CashView = Named(view, DistrictCashViewName, context.Disposer);
        if (bonuses != null)
        {
            SalesModifierCalculationOpener.Attach(view.SceneObject, view.GetComponent<Engine.UI.Image>(), bonuses.Sales.Controller, panelSystem,
                context.Find<ScrollableModel>(), eventBus, context.Disposer);
        }
        context.Publish(new HudDistrictCash(CashView, _cashBuffers[context.District].Controller));
        // The market's sales fly to the cash counter (the workstations' rewards fly from their level panels).
        if (context.Find<FactoryFloorView>() is { } floor)
            FloorGainParticles.Wire(floor, context.Find<FactoryLogistics>()?.Sale, _cashBuffers[context.District].Controller,
                view.ParticlesTarget, gainParticles, context.Disposer);
    }

    private Engine.Transform HudRow() =>
        Hud?.TopHudParentLower ?? throw new InvalidOperationException("The game scene's HUD has no lower top row for the currencies.");

    /// <summary>
    /// Names a pooled display after what it shows for this load; the pool's next user gets it back under its template's name.
    /// </summary>
    private static CurrencyView Named(CurrencyView view, string name, CompositeDisposable disposer)
    {
        var pooledName = view.SceneObject.Name;
        view.SceneObject.Name = name;
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) view.SceneObject.Name = pooledName; }).AddTo(disposer);
        return view;
    }
}
