/*
 * Puts currency displays together and makes the buffers that go with them. A display is taken from
 * the pool by CreateCurrencyView, then SetupCurrencyView gives it its parent, models, optional
 * parts and label localization before initializing it. The super cash and super gem methods run
 * both steps with fixed settings. Displays can be reused, so the setup also removes what an
 * earlier currency left on them.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.Ui.Currencies;
using _Scripts.Entities.Ui.Particles;
using R3;

namespace _Scripts.Entities.FactoryFloor.Currencies.Init;

public sealed partial class SceneCurrencyFactory
{
    /// <summary>
    /// Null until SetupViewPools has run, which is why CreateCurrencyView calls Initialize before
    /// it reads the pool.
    /// </summary>
    private ViewPool<CurrencyView>? _cashViewPool;

    /// <summary>The currency-display template; a scene may give its own.</summary>
    public Func<Engine.Transform, CurrencyView> CashViewTemplate { get; init; } = CurrencyTemplates.CreateCashView;

    public CurrencyConfig CurrencyConfig { get; init; } = new();

    public FlyingParticlesConfig FlyingParticlesConfig { get; init; } = new();

    protected override void SetupViewPools() => _cashViewPool = CreateViewPool(CashViewTemplate).AddTo(Disposer);

    public CurrencyView CreateCurrencyView()
    {
        Initialize();
        return GetView(_cashViewPool!);
    }

    /// <summary>
    /// Fills in a display taken from CreateCurrencyView or supplied by the caller. The values are
    /// assigned before the Initialize calls, so that the views start with their final type, models
    /// and flags; keep new assignments above them.
    /// </summary>
    public CurrencyView SetupCurrencyView(CurrencyView currencyView, Engine.Transform parent, ICurrencyModel currencyModel, CurrencyBufferModel? bufferModel,
        CurrencyViewType currencyType, Factory factory, bool hasShop, bool hasInfo)
    {
        ArgumentNullException.ThrowIfNull(currencyView);
        currencyView.SetParent(parent);
        currencyView.CurrencyType = currencyType;
        currencyView.CurrencyModel = currencyModel;
        currencyView.BufferModel = bufferModel;
        // Visuals and buttons are optional: a template without one of these components just skips
        // that part.
        if (currencyView.GetComponent<CurrencyVisualsView>() is { } visuals) SetupCurrencyVisualsView(visuals, currencyType, factory);
        if (currencyView.GetComponent<CurrencyInteractabilityView>() is { } buttons) SetupCurrencyInteractabilityView(buttons, hasShop, hasInfo);
        // Must come before the display's Initialize, because the localization views added here,
        // other than the cash one, are initialized along with the display.
        var cashLabel = SetupLabelLocalization(currencyView, currencyType, factory);
        currencyView.Initialize(SceneDisposer);
        // Null for types other than Money and for a display without a label, so there is nothing
        // to initialize then.
        cashLabel?.Initialize(SceneDisposer);
        return currencyView;
    }

    /// <summary>
    /// Puts on the display the localization view that names its currency over its label, in place of one left
    /// there by an earlier use of the pooled display; a display of the prestige stars or the super gems has none
    /// and its own view writes the name. The cash's view is a plain view and is returned for the caller to
    /// initialize; the others are initialized with the display.
    /// </summary>
    private static CashDisplayLocalizationView? SetupLabelLocalization(CurrencyView currencyView, CurrencyViewType currencyType, Factory factory)
    {
        var obj = currencyView.SceneObject;
        // Removal covers all four kinds whatever the new type is, and comes before the early
        // return below. A display that showed Money and now shows SuperGems thus loses its cash
        // label, although nothing replaces it. A new localization view needs its own removal here.
        foreach (var stale in obj.GetComponents<CashDisplayLocalizationView>()) obj.DestroyComponent(stale);
        foreach (var stale in obj.GetComponents<SuperCashDisplayLocalizationView>()) obj.DestroyComponent(stale);
        foreach (var stale in obj.GetComponents<SkillPointDisplayLocalizationView>()) obj.DestroyComponent(stale);
        foreach (var stale in obj.GetComponents<EventTicketsCashContainerLocalizationView>()) obj.DestroyComponent(stale);
        if (currencyView.LabelText is not { } label || !CurrencyView.HasLabelLocalization(currencyType)) return null;
        switch (currencyType)
        {
            case CurrencyViewType.Money:
                var cash = obj.AddComponent<CashDisplayLocalizationView>();
                // The cash label is the only one of the four that is given the factory.
                cash.Factory = factory;
                cash.Bind(label);
                return cash;
            case CurrencyViewType.SuperCash:
                obj.AddComponent<SuperCashDisplayLocalizationView>().Bind(label);
                return null;
            case CurrencyViewType.SkillPoint:
                obj.AddComponent<SkillPointDisplayLocalizationView>().Bind(label);
                return null;
            case CurrencyViewType.EventTickets:
                obj.AddComponent<EventTicketsCashContainerLocalizationView>().Headline = label;
                return null;
            default:
                // Reached when HasLabelLocalization accepts a type that has no case above, so the
                // two must be extended together.
                throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, "No label localization for " + currencyType);
        }
    }

    public CurrencyView CreateSuperCashView(Engine.Transform parent, ICurrencyModel superCashModel, CurrencyBufferModel bufferModel, Factory factory, bool hasShop) =>
        SetupCurrencyView(CreateCurrencyView(), parent, superCashModel, bufferModel, CurrencyViewType.SuperCash, factory, hasShop, false);

    /// <summary>
    /// The fixed factory only fills the parameter for the visuals view: the label step uses a
    /// factory for Money alone. Neither the shop nor the info button is asked for.
    /// </summary>
    public CurrencyView CreateSuperGemCurrencyView(Engine.Transform parent, ICurrencyModel superGemModel, CurrencyBufferModel bufferModel) =>
        SetupCurrencyView(CreateCurrencyView(), parent, superGemModel, bufferModel, CurrencyViewType.SuperGems, Factory.D1_F0_IronOreFactory, false, false);

    /// <summary>Colours a view's cash texts and overlays in the cash colours of the factory; the scene name is not used.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every factory has the one cash colour until the factory visuals give each its own; the scene name is not used.")]
    public void SetupCashColorView(CashColorView cashColorView, Factory factory, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(cashColorView);
        // Text and overlay get the same colour, since both come from the same call without
        // arguments. They are set before Initialize, so the view starts with them.
        cashColorView.FactoryCashColor = CurrencyVisualsView.FactoryCashTextColor();
        cashColorView.FactoryCashOverlayColor = CurrencyVisualsView.FactoryCashTextColor();
        cashColorView.Initialize(SceneDisposer);
    }

    /// <summary>
    /// Passes on this factory's CurrencyConfig, so a configuration given in the object initializer
    /// reaches the visuals set up here.
    /// </summary>
    public void SetupCurrencyVisualsView(CurrencyVisualsView view, CurrencyViewType currencyType, Factory factory)
    {
        view.CurrencyType = currencyType;
        view.Factory = factory;
        view.CurrencyConfig = CurrencyConfig;
        view.Initialize(SceneDisposer);
    }

    public void SetupCurrencyInteractabilityView(CurrencyInteractabilityView view, bool hasShop, bool hasInfo)
    {
        view.ShowShopButton = hasShop;
        view.ShowInfoButton = hasInfo;
        view.Initialize(SceneDisposer);
    }

    public CurrencyBufferModel CreateCurrencyBufferModel(FlyingParticleType particleType) => AddToScene(new CurrencyBufferModel(particleType));

    /// <summary>A buffer for a district's cash, with the particle type of that district.</summary>
    public CurrencyBufferModel CreateCurrencyBufferModel(District district) => CreateCurrencyBufferModel(FactoryToFlyingParticleType.ForDistrict(district));

    /// <summary>
    /// The controller must get the buffer model that the display shows, or the two would work on
    /// different buffers.
    /// </summary>
    public CurrencyBufferController CreateCurrencyBufferController(CurrencyBufferModel bufferModel, IFlyingParticlesController flyingParticlesController) =>
        AddToScene(new CurrencyBufferController(bufferModel, flyingParticlesController, FlyingParticlesConfig));

    public McBundle<CurrencyBufferModel, CurrencyBufferController> CreateCurrencyBufferMcBundle(FlyingParticleType particleType,
        IFlyingParticlesController flyingParticlesController)
    {
        // One model goes to both the controller and the bundle, so a display given the bundle's
        // model follows that controller.
        var model = CreateCurrencyBufferModel(particleType);
        return new McBundle<CurrencyBufferModel, CurrencyBufferController>(model, CreateCurrencyBufferController(model, flyingParticlesController));
    }
}
