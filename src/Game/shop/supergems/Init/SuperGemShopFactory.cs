using System.Numerics;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.SuperGems.Init;

/// <summary>Builds the super-gem packages, their shop section, the daily offer chooser and the offer bubble.</summary>
public sealed class SuperGemShopFactory : AbstractViewFactory
{
    private readonly SuperGemsShopItemsImporter _importer;
    private readonly ITimeService _timeService;

    public SuperGemShopFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        SuperGemsShopItemsImporter importer, ITimeService timeService)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    }

    protected override void SetupViewPools() { }

    public Dictionary<SuperGemsShopItem, McBundle<SuperGemPurchaseModel, SuperGemPurchaseController>> CreateSuperGemPurchaseMcBundles(
        ICurrencyController superGemController, ICurrencyController superCashController, ICurrencyModel superCashModel) =>
        Enum.GetValues<SuperGemsShopItem>().ToDictionary(item => item,
            item => CreateSuperGemPurchaseMcBundle(item, superGemController, superCashController, superCashModel));

    public McBundle<SuperGemPurchaseModel, SuperGemPurchaseController> CreateSuperGemPurchaseMcBundle(SuperGemsShopItem item,
        ICurrencyController superGemController, ICurrencyController superCashController, ICurrencyModel superCashModel)
    {
        var model = CreateSuperGemPurchaseModel(item);
        return new McBundle<SuperGemPurchaseModel, SuperGemPurchaseController>(model,
            CreateSuperGemPurchaseController(model, superGemController, superCashController, superCashModel));
    }

    public SuperGemPurchaseModel CreateSuperGemPurchaseModel(SuperGemsShopItem shopItemId) => AddToScene(new SuperGemPurchaseModel(shopItemId, _importer));

    public SuperGemPurchaseController CreateSuperGemPurchaseController(SuperGemPurchaseModel model, ICurrencyController superGemController,
        ICurrencyController superCashController, ICurrencyModel superCashModel) =>
        AddToScene(new SuperGemPurchaseController(model, superGemController, superCashController, superCashModel));

    /// <summary>One package view per package under <paramref name="section"/>, each with its purchase button.</summary>
    public Dictionary<SuperGemsShopItem, SuperGemShopItemView> CreateSuperGemCurrencyShopItems(
        IReadOnlyDictionary<SuperGemsShopItem, McBundle<SuperGemPurchaseModel, SuperGemPurchaseController>> bundles, SceneObject section,
        ReturnablePanelController? needMoreSuperCashController, ConfirmationPurchaseController confirmationPurchaseController,
        CurrencyBufferController? currencyBufferController, RectTransform? particleTarget)
    {
        var result = new Dictionary<SuperGemsShopItem, SuperGemShopItemView>();
        var index = 0;
        foreach (var item in Enum.GetValues<SuperGemsShopItem>())
        {
            var bundle = bundles[item];
            var view = CreatePackage(section, item, index++);
            var button = view.PurchaseButtonView!;
            button.CostModel = bundle.Model;
            button.PurchaseModel = bundle.Model;
            button.CurrencyPurchaseButtonController = AddToScene(new BundlePurchaseButtonController(confirmationPurchaseController, bundle.Model,
                bundle.Model, bundle.Controller, needMoreSuperCashController));
            button.Initialize(SceneDisposer);
            view.PurchaseModel = bundle.Model;
            view.ConfirmedPurchaseController = bundle.Controller;
            view.CurrencyBufferController = currencyBufferController;
            view.ParticleTarget = particleTarget;
            view.Initialize(SceneDisposer);
            result[item] = view;
        }
        return result;
    }

    public SuperGemOfferChooser CreateSuperGemOfferChooser(IReadOnlyDictionary<BundleId, ScheduleLimitedOfferSavegame> windows, Func<bool> tutorialCompleted) =>
        new(_timeService, windows, tutorialCompleted);

    public SuperGemOfferBubbleView SetupSuperGemOfferBubbleView(SuperGemOfferBubbleView view, IReadOnlyList<IapPackageAvailabilityModel> availability,
        IReadOnlyList<SuperGemOfferSchedulerModel> schedules, IOfferSelectionController offerSelectionController)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.AvailabilityModels = availability;
        view.SuperGemOfferSchedulerModels = schedules;
        view.OfferSelectionController = offerSelectionController;
        view.TimeService = _timeService;
        view.Initialize(SceneDisposer);
        return view;
    }

    private static SuperGemShopItemView CreatePackage(SceneObject section, SuperGemsShopItem item, int index)
    {
        var card = UiBuilder.CreateImage(section, "Super Gems " + item, new(230, 300), Color.White, "PanelPurple");
        card.Type = ImageType.Sliced;
        card.RectTransform.Place(new Vector2(0, 1), new Vector2(230, 300), new Vector2(index * 245f, 0), new Vector2(0, 1));
        var amount = UiBuilder.CreateText(card.SceneObject, "Amount", "", 32, new(210, 60), Color.White, TextAnchor.MiddleCenter);
        amount.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(210, 60), new Vector2(0, -30));
        var ribbon = UiBuilder.CreateText(card.SceneObject, "Ribbon", "", 26, new(210, 40), new Color(1f, 0.9f, 0.3f), TextAnchor.MiddleCenter);
        ribbon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(210, 40), new Vector2(0, -100));
        var button = UiBuilder.CreateButton(card.SceneObject, "Buy", "", new(200, 80), "ButtonGreen", 30);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(200, 80), new Vector2(0, 60));
        var buttonView = button.SceneObject.AddComponent<BundlePurchaseButtonView>();
        buttonView.PurchaseButton = button;
        buttonView.PurchaseButtonText = button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        var view = card.SceneObject.AddComponent<SuperGemShopItemView>();
        view.AmountText = amount;
        view.RibbonText = ribbon;
        view.PurchaseButtonView = buttonView;
        return view;
    }
}
