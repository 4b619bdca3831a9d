/*
 * Creates the models, controllers and views with which super-gem packages are sold. The purchase
 * bundles come first: CreateSuperGemPurchaseMcBundles makes a model and controller for each
 * package, and CreateSuperGemCurrencyShopItems then builds a card for each and connects it to its
 * bundle. The optional looks config decides a card's pictures and ribbon, with fallbacks taken
 * from a default sprite and the model. The offer chooser and the offer bubble stand apart from the
 * cards and share only the time service with each other.
 */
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
using _Scripts.Entities.Shop.Purchases.Configs;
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
    private readonly SuperGemsCurrencyShopItemsConfig? _looks;

    /// <param name="looks">The packages' pictures and deal ribbons by the table's id; without it each shows the super gem and a ribbon where it gives gems free.</param>
    public SuperGemShopFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        SuperGemsShopItemsImporter importer, ITimeService timeService, SuperGemsCurrencyShopItemsConfig? looks = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _looks = looks;
    }

    /// <summary>
    /// There is no pool to fill: cards are built directly under their section, and the bubble view
    /// is handed in by the caller.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// Covers every value of SuperGemsShopItem, which CreateSuperGemCurrencyShopItems depends on.
    /// Two enum names with the same number would make ToDictionary throw on the duplicate key.
    /// </summary>
    public Dictionary<SuperGemsShopItem, McBundle<SuperGemPurchaseModel, SuperGemPurchaseController>> CreateSuperGemPurchaseMcBundles(
        ICurrencyController superGemController, ICurrencyController superCashController, ICurrencyModel superCashModel) =>
        Enum.GetValues<SuperGemsShopItem>().ToDictionary(item => item,
            item => CreateSuperGemPurchaseMcBundle(item, superGemController, superCashController, superCashModel));

    public McBundle<SuperGemPurchaseModel, SuperGemPurchaseController> CreateSuperGemPurchaseMcBundle(SuperGemsShopItem item,
        ICurrencyController superGemController, ICurrencyController superCashController, ICurrencyModel superCashModel)
    {
        // The controller is given this same model, so the card that shows the model and the
        // controller that carries out the purchase work on one object.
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
        // GetValues returns the values in numeric order, and that order is also the order of the
        // cards from left to right.
        foreach (var item in Enum.GetValues<SuperGemsShopItem>())
        {
            // The lookup has no fallback: a package without a bundle stops the building of the
            // section here.
            var bundle = bundles[item];
            // The enum's number is the id in the config, so renumbering a package would give it
            // another one's look.
            var look = _looks?.GetSetting((int)item);
            // A setting's HasDealRibbon wins even when it is false; only without a setting does
            // the model's ribbon text decide, as it reads at this moment. The picture falls back
            // on null only, so an empty name is passed on as it is.
            var view = CreatePackage(section, item, index++, look?.Foreground ?? DefaultForeground, look?.Background,
                look?.HasDealRibbon ?? bundle.Model.RibbonText.Length > 0);
            var button = view.PurchaseButtonView!;
            // One model serves as both the cost and the purchase, here and in the controller
            // below. All of it is assigned before Initialize, because a view's setup may already
            // use its properties.
            button.CostModel = bundle.Model;
            button.PurchaseModel = bundle.Model;
            button.CurrencyPurchaseButtonController = AddToScene(new BundlePurchaseButtonController(confirmationPurchaseController, bundle.Model,
                bundle.Model, bundle.Controller, needMoreSuperCashController));
            // The button is initialized before the card that contains it, so the card's own setup
            // meets a finished button.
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

    /// <summary>
    /// Completion of the tutorial is passed as a function, so the chooser can ask for the current
    /// state instead of keeping the one from its creation.
    /// </summary>
    public SuperGemOfferChooser CreateSuperGemOfferChooser(IReadOnlyDictionary<BundleId, ScheduleLimitedOfferSavegame> windows, Func<bool> tutorialCompleted) =>
        new(_timeService, windows, tutorialCompleted);

    public SuperGemOfferBubbleView SetupSuperGemOfferBubbleView(SuperGemOfferBubbleView view, IReadOnlyList<IapPackageAvailabilityModel> availability,
        IReadOnlyList<SuperGemOfferSchedulerModel> schedules, IOfferSelectionController offerSelectionController)
    {
        // Checked before anything is assigned. The view comes from the caller and is returned as
        // the same object, connected and initialized.
        ArgumentNullException.ThrowIfNull(view);
        view.AvailabilityModels = availability;
        view.SuperGemOfferSchedulerModels = schedules;
        view.OfferSelectionController = offerSelectionController;
        view.TimeService = _timeService;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The picture of a package without a setting of its own.</summary>
    public const string DefaultForeground = "SuperGem";

    /// <summary>A package card's size, in the shop's reference units.</summary>
    public static readonly Vector2 CardSize = new(230, 300);

    /// <summary>
    /// A package card: its amount at the top, the gems' picture in the middle and the purchase button at the foot; a
    /// package sold as a deal carries its "% free" ribbon (any package its "Free" while it costs nothing) on a red
    /// plate across the card's top edge, so every card keeps the same places whether it has one or not.
    /// </summary>
    private static SuperGemShopItemView CreatePackage(SceneObject section, SuperGemsShopItem item, int index, string foreground, string? background, bool hasDealRibbon)
    {
        // The purple panel is the card's default background, and it remains when the setting names
        // none.
        var card = UiBuilder.CreateImage(section, "Super Gems " + item, CardSize, Color.White, "PanelPurple");
        card.Type = ImageType.Sliced;
        // The step of 245 is the card's width of 230 plus a gap of 15, so index 2 starts at 490
        // and ends at 720. The row doesn't wrap; a wider CardSize needs a wider step.
        card.RectTransform.Place(new Vector2(0, 1), CardSize, new Vector2(index * 245f, 0), new Vector2(0, 1));
        if (!string.IsNullOrEmpty(background)) card.WithSprite(background);
        // The amount stands under the plate's band, in a box for two lines where a language's word for the gems is long.
        var amount = UiBuilder.CreateText(card.SceneObject, "Amount", "", 32, new(214, 60), Color.White, TextAnchor.MiddleCenter);
        // The places fit closely from the top: plate 6 to 46, amount 46 to 106, picture 112 to
        // 196, and the button from 300 - 16 - 76 = 208 to 284. Changing one height means moving
        // its neighbours.
        amount.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(214, 60), new Vector2(0, -46), new Vector2(0.5f, 1));
        amount.FontStyle = FontStyle.Bold;
        var picture = UiBuilder.CreateImage(card.SceneObject, "Picture", new(84, 84), Color.White, foreground);
        picture.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(84, 84), new Vector2(0, -112), new Vector2(0.5f, 1));
        // Pictures and ribbon are decoration, so they are kept from taking pointer input on the
        // card.
        picture.RaycastTarget = false;
        // The plate is built for every card, with or without a deal; the view gets it as
        // RibbonObject together with the HasDealRibbon flag.
        var plate = UiBuilder.CreateImage(card.SceneObject, "Deal Ribbon", new(214, 40), Color.FromBytes(0xE0, 0x3E, 0x3E), "frame");
        plate.Type = ImageType.Sliced;
        plate.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(214, 40), new Vector2(0, -6), new Vector2(0.5f, 1));
        plate.RaycastTarget = false;
        var ribbon = UiBuilder.CreateText(plate.SceneObject, "Ribbon", "", 28, new(206, 36), Color.White, TextAnchor.MiddleCenter);
        // Insets of 4 at the sides and 2 above and below turn the plate's 214 by 40 into 206 by
        // 36, the size given to the text at its creation.
        ribbon.RectTransform.Stretch(4, 2, 4, 2);
        ribbon.FontStyle = FontStyle.Bold;
        ribbon.RaycastTarget = false;
        var button = UiBuilder.CreateButton(card.SceneObject, "Buy", "", new(200, 76), "ButtonGreen", 30);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(200, 76), new Vector2(0, 16), new Vector2(0.5f, 0));
        var buttonView = button.SceneObject.AddComponent<BundlePurchaseButtonView>();
        buttonView.PurchaseButton = button;
        // The label is found by its name, and First throws if the button has no child called
        // "Label".
        buttonView.PurchaseButtonText = button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        var view = card.SceneObject.AddComponent<SuperGemShopItemView>();
        view.AmountText = amount;
        view.RibbonText = ribbon;
        // The plate and not the text is handed over, because the text is its child: switching the
        // plate off hides both.
        view.RibbonObject = plate.SceneObject;
        view.HasDealRibbon = hasDealRibbon;
        view.PurchaseButtonView = buttonView;
        return view;
    }
}
