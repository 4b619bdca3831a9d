/*
 * Assembles the skill point shop of the skill tree out of scene objects, purchase models and
 * views. The purchase bundles come first, made by an inner SkillPointShopFactory; their cash
 * models then give the districts whose ownership is read from the save game. CreateSkillPointShop
 * takes these results, lays out the cards, items, offer and HUD, and returns the closed panel,
 * whose controller the tree's shop button needs in order to open it. Each view is added as a
 * component, given its parts and models, and initialized only after that. Models, controllers,
 * views and subscriptions are tied to one scene disposer.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using T = _Scripts.Entities.Skills.Tree.SkillTreeFactory;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// Builds the skill tree's skill point shop: the cash purchases of 1 and 10 points for every regular district with
/// their discount, a card per district (locked until the district's first factory is owned), the skill points sold
/// for super cash behind a confirmation, the district's starter package sold through the store while the store can
/// sell, the shop's HUD with its close button, and the tree's shop button with its shine. Everything goes with the
/// scene's disposer.
/// </summary>
public sealed class SkillPointShopViewFactory : AbstractViewFactory
{
    public const string PanelName = "Skill Point Shop";
    public const string CanvasName = "Skill Point Shop Canvas";
    public const string ShopButtonName = "Skill Point Shop Button";
    /// <summary>
    /// Both amounts, 1 and 10, are taken from SkillPointShopFactory, so a change there carries over
    /// here.
    /// </summary>
    public const int OneSkillPoint = SkillPointShopFactory.DefaultSkillPointAmount;
    public const int TenSkillPoints = SkillPointShopFactory.DefaultSkillPointAmountForNextSkill;

    /// <summary>The shop draws over the tree, its HUD, the upgrade panel and the pop-ups; its confirmation over it.</summary>
    public const int CanvasSortingOrder = 10;
    /// <summary>
    /// One above CanvasSortingOrder, so that the HUD with the close button lies over the shop's
    /// full-size backdrop and not behind it.
    /// </summary>
    public const int HudSortingOrder = 11;

    /// <summary>
    /// Tied to the grid steps in CreateSkillPointShop: columns lie 510 apart and rows 360, which
    /// leaves gaps of 30 and 20 between cards of this size. Change them together.
    /// </summary>
    private static readonly Vector2 CardSize = new(480, 340);

    /// <summary>
    /// Looked up by a district's first factory, the same key that the config check demands exactly
    /// one cash card for.
    /// </summary>
    private readonly SkillPointShopConfig _config;
    private readonly PanelSystemModel _panelSystem;
    private readonly PanelFactory _panels;
    private readonly HudFactory _hud;
    private readonly VisualsForAllFactoriesConfig _visuals;
    private readonly ISkillPointShopStore _store;
    /// <summary>
    /// Does the pairing of models with controllers; this class adds the scene's disposer to each
    /// call and builds the views.
    /// </summary>
    private readonly SkillPointShopFactory _purchases;

    public SkillPointShopViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        SkillPointShopConfig config, SkillPointPurchaseConfig purchaseConfig, SkillPointCostImporter costs, SkillImporter skills, PanelSystemModel panelSystem,
        PanelFactory panels, HudFactory hud, VisualsForAllFactoriesConfig visuals, ISkillPointShopStore store)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _visuals = visuals ?? throw new ArgumentNullException(nameof(visuals));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        // The order of the first two arguments matters: both serve as skill point cost data, the
        // first pricing cash purchases and the second super-cash ones. The purchase config has no
        // null check above because SkillPointShopFactory makes that check itself.
        _purchases = new SkillPointShopFactory(costs, skills, purchaseConfig, eventBus);
    }

    /// <summary>
    /// Nothing is pooled: the views are created directly, once per shop.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// One cash purchase of <paramref name="amount"/> points for every regular district in district order, each paying
    /// with that district's cash and counting in that district's bought-with-cash number.
    /// </summary>
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> CreateAllSkillPointPurchaseBundles(int amount,
        IReadOnlyDictionary<District, TotalSkillPointsBoughtWithCashModel> boughtWithCash, ICurrencyController skillPoints,
        IReadOnlyDictionary<District, CashModel> cash, IReadOnlyDictionary<District, CashController> cashControllers) =>
        _purchases.CreateAllSkillPointPurchaseBundles(amount, boughtWithCash, skillPoints, cash, cashControllers, SceneDisposer);

    /// <summary>For each district the cash models pay with, once and in the order first seen, the ownership of its first factory.</summary>
    public Dictionary<District, IOwnershipModel> CreateDistrictOwnerships(IEnumerable<CashSkillPointPurchaseModel> models, AllFactoriesSavegame factories)
    {
        // Keyed by district so that CreateSkillPointShop can find a card's ownership without
        // relying on list positions.
        var ownerships = new Dictionary<District, IOwnershipModel>();
        // Distinct matters when models for 1 and 10 points are passed together: each district
        // would otherwise get a second ownership model, replacing the first in the dictionary
        // while both stayed registered with the scene.
        foreach (var district in models.Select(m => m.PurchaseCurrencyDistrict).Distinct())
        {
            var first = district.GetFirstFactory();
            // A factory absent from the save stops the build here with its name, instead of
            // leaving a district without an entry.
            var saved = factories.AllFactories.FirstOrDefault(f => f.Factory.Value == first)
                ?? throw new InvalidOperationException($"The save game has no factory {first}.");
            // The model is built on the factory's own ownership save data and is registered with
            // the scene, so the caller must not dispose of it.
            ownerships[district] = AddToScene(new OwnershipModel(saved.OwnershipSavegame));
        }
        return ownerships;
    }

    /// <summary>The skill points sold for super cash, one item per configured amount, each bought after the player confirms it.</summary>
    public List<McBundle<SkillPointPurchaseModel, SkillPointPurchaseController>> CreateIapShopSkillPointPurchaseBundles(ICurrencyController skillPoints,
        ICurrencyModel superCash, ICurrencyController superCashController, ConfirmationPurchaseController confirmation, District district) =>
        _purchases.CreateIapShopSkillPointPurchaseBundles(skillPoints, superCash, superCashController, confirmation, district, SceneDisposer);

    /// <summary>
    /// Passes no cost data on, so the price comes from the super-cash costs given to the
    /// constructor, whichever type is asked for. The model throws for an amount below 1 or a type
    /// other than super cash and event tickets.
    /// </summary>
    public McBundle<SkillPointPurchaseModel, SkillPointPurchaseController> CreateSkillPointPurchaseBundle(int amount, ICurrencyController skillPoints,
        ICurrencyModel paying, ICurrencyController payingController, ConfirmationPurchaseController? confirmation, BundlePurchaseType type, District district) =>
        _purchases.CreateSkillPointPurchaseBundle(amount, skillPoints, paying, payingController, confirmation, type, district, SceneDisposer);

    /// <summary>
    /// The shop panel, closed, with a card for every 1-point cash bundle (its district's 10-point bundle beside it), the
    /// super-cash items, the store's starter package of <paramref name="district"/> (regular districts only) and the
    /// shop's HUD with its close button and skill point counter.
    /// </summary>
    public SkillPointShopPanel CreateSkillPointShop(IReadOnlyList<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> one,
        IReadOnlyList<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> ten, IReadOnlyDictionary<District, IOwnershipModel> ownerships,
        IReadOnlyDictionary<District, CashModel> cash, IReadOnlyList<McBundle<SkillPointPurchaseModel, SkillPointPurchaseController>> superCashItems,
        PopUpBannerController banner, District district, Action<HudView> fillHud)
    {
        var canvas = SceneRoot.SceneObject.AddChild(CanvasName);
        canvas.AddComponent<RectTransform>().Stretch();
        var c = canvas.AddComponent<Canvas>();
        c.OverrideSorting = true;
        c.SortingOrder = CanvasSortingOrder;
        canvas.AddComponent<CanvasScaler>();

        // A separate object below the canvas, because this is what gets switched off at the end;
        // the canvas itself stays active.
        var root = RectTransform.Create(PanelName, canvas).Stretch().SceneObject;
        // Far larger than the 1040 by 1640 card, so it reaches past the card on all sides; the
        // paper colour is dimmed to 92% to set the card off.
        var backdrop = T.Img(root, "Shop Backdrop", new(4000, 4000), Vector2.Zero, null, SpriteLibrary.Paper * new Color(0.92f, 0.92f, 0.92f, 1));
        // Lets the backdrop catch touches beside the card, which would otherwise reach the tree
        // underneath.
        backdrop.RaycastTarget = true;
        var card = T.Img(root, "Shop Card", new(1040, 1640), new(0, -100), "panel", SpriteLibrary.Paper);
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = root.AddComponent<SkillPointShopView>();
        view.HeaderText = T.Label(o, "Header", new(900, 80), new(0, 760), 52, SpriteLibrary.Ink);
        view.GridLayoutGroup = T.Rect(o, "Cards", new(1000, 1080), new(0, 180)).SceneObject;

        var cards = new List<BuySkillPointView>();
        // The 1-point list decides which cards exist and their order. The 10-point bundle is
        // matched by district and not by index, so the two lists may be ordered differently, but a
        // district missing from the 10-point list or from the cash dictionary throws.
        for (var i = 0; i < one.Count; i++)
        {
            var bundle = one[i];
            var d = bundle.Model.PurchaseCurrencyDistrict;
            var config = _config.GetPanelConfig(SkillPointShopCurrencyType.FactoryCash, d.GetFirstFactory())
                ?? throw new InvalidOperationException($"The skill point shop has no card for factory {d.GetFirstFactory()}.");
            var tenBundle = ten.First(b => b.Model.PurchaseCurrencyDistrict == d);
            // Fills two columns from the top, with i / 2 as whole-number row: index 0 lands at
            // (-255, 360), 1 at (255, 360), 2 at (-255, 0) and 5 at (255, -360). Six cards fill
            // the 1080-high grid; a seventh would be centred at y = -720, below it.
            var at = new Vector2(i % 2 == 0 ? -255 : 255, 360 - 360 * (i / 2));
            // A district without an ownership entry is passed on as null here, unlike missing
            // cash, which throws.
            cards.Add(CreateBuySkillPointView(view.GridLayoutGroup, at, config, bundle, tenBundle, cash[d], banner, ownerships.GetValueOrDefault(d)));
        }
        // Must be set before view.Initialize, as the view's Setup walks this list to parent the
        // cards to the grid.
        view.BuySkillPointViews = cards;

        view.OpenStoreParent = T.Rect(o, "Open Store", new(1000, 260), new(0, -470)).SceneObject;
        view.GoToShopDescriptionText = T.Label(view.OpenStoreParent, "Super Cash Description", new(960, 60), new(0, 90), 34, SpriteLibrary.Ink);
        view.OpenStoreText = T.Label(view.OpenStoreParent, "Open Store Label", new(960, 50), new(0, 90), 30, SpriteLibrary.Ink);
        // Shares its position with the description label above, so showing both would print one
        // text over the other. It is still bound to its localization view.
        view.OpenStoreText.SceneObject.SetActive(false);
        view.SceneObject.AddComponent<OpenStoreLocalizationView>().Bind(view.OpenStoreText);
        var items = new List<SkillPointPurchaseItemView>();
        // Centres the row around x = 0 with a step of 330, a 300-wide button plus a gap of 30.
        // Three items land at -330, 0 and 330, two at -165 and 165; dividing by 2f keeps that half
        // step. Four would be 1290 wide and overrun the 1000-wide parent.
        for (var i = 0; i < superCashItems.Count; i++)
            items.Add(CreateSkillPointOfferItemView(view.OpenStoreParent, new((i - (superCashItems.Count - 1) / 2f) * 330, -40), superCashItems[i]));
        view.SuperCashItems = items;

        SkillPointStoreOfferView? offer = null;
        // StarterPackageOf throws for an event district, so the check has to come first; the
        // returned panel then carries a null StoreOffer.
        if (!district.IsEventDistrict()) offer = CreateStarterPackageOffer(o, district);

        // One model and controller pair drives the whole panel: the visibility view, the HUD's
        // close button and the returned controller all use it, so they agree on whether the shop
        // is open.
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: true, useDarkFader: false, stackable: false);
        var visible = root.AddComponent<VisibleView>();
        visible.VisibleModel = panel.Model;
        visible.VisibleController = panel.Controller;
        visible.Initialize(SceneDisposer);
        // Comes after the cards, items and labels are assigned, because the view's Setup and
        // Localize use them without null checks.
        view.Initialize(SceneDisposer);

        var hud = _hud.CreateHudViewWithCloseVisibleView(HudType.Gray, HudVisibility.Top, HudSortingOrder, root.Transform, panel.Controller, HudSize.Normal);
        hud.SceneObject.Name = "Skill Point Shop HUD";
        if (hud.GetComponent<RectTransform>() is { } hudRect) hudRect.Stretch();
        // The caller adds its own content to the HUD at this point, while the shop's objects are
        // still active.
        fillHud(hud);
        // Stays null when the HUD has no close button, which the view's nullable property allows.
        view.TutorialParent = hud.CloseButtonRef?.Transform;
        // Done last, once everything under the root is built and initialized, so the shop starts
        // out closed.
        root.SetActive(false);
        return new SkillPointShopPanel(view, panel.Controller, hud, offer);
    }

    /// <summary>
    /// Builds one district card with two full-size containers in the same place, one for the
    /// unlocked and one for the locked state. Neither is hidden here; the view receives both, along
    /// with the ownership model. Purchases of 1 and 10 points share the card and the district's
    /// cash.
    /// </summary>
    private BuySkillPointView CreateBuySkillPointView(SceneObject parent, Vector2 at, BuySkillPointViewConfig config,
        McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController> one, McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController> ten,
        ICurrencyModel cash, PopUpBannerController banner, IOwnershipModel? ownership)
    {
        var frame = T.Img(parent, "Buy Skill Points " + (int)config.District, CardSize, at, config.Background, Color.White);
        frame.Type = ImageType.Sliced;
        var o = frame.SceneObject;
        // 24 smaller than the frame in both directions, which leaves a rim of 12 on each side
        // where the frame shows.
        var back = T.Img(o, "Card Background", CardSize - new Vector2(24, 24), Vector2.Zero, config.Background, SpriteLibrary.Paper);
        back.Type = ImageType.Sliced;
        var view = o.AddComponent<BuySkillPointView>();
        view.Frame = frame;
        view.DistrictName = T.Label(o, "District Name", new(440, 46), new(0, 138), 34, SpriteLibrary.Ink);

        var unlocked = T.Rect(o, "Unlocked", CardSize, Vector2.Zero).SceneObject;
        view.UnlockedContainer = unlocked;
        view.CashLabel = T.Label(unlocked, "Cash Label", new(170, 44), new(-130, 92), 28, SpriteLibrary.Ink);
        // Created without a sprite, like the locked icon below; the view is handed the factory
        // visuals config further down.
        view.CashIcon = T.Img(unlocked, "Cash Icon", new(44, 44), new(-20, 92), null, Color.White);
        view.CashAmount = T.Label(unlocked, "Cash Amount", new(190, 44), new(100, 92), 30, SpriteLibrary.Ink);
        (view.Button, view.ButtonText, view.Price) = BuyButton(unlocked, "Buy One Button", new(-115, -78));
        (view.TenButton, view.TenButtonText, view.TenPrice) = BuyButton(unlocked, "Buy Ten Button", new(115, -78));
        view.TutorialArrowParent = view.Button.Transform;

        var locked = T.Rect(o, "Locked", CardSize, Vector2.Zero).SceneObject;
        view.LockedContainer = locked;
        view.LockedFrame = T.Img(locked, "Locked Frame", new(130, 130), new(0, 20), "circle white", Color.White);
        view.LockedCashIcon = T.Img(locked, "Locked Cash Icon", new(80, 80), new(0, 20), null, Color.White);
        T.Img(locked, "Lock", new(56, 56), new(50, 60), "lock", Color.White);
        view.LockedText = T.Label(locked, "Locked Text", new(440, 90), new(0, -100), 30, SpriteLibrary.Ink);

        // From here the view gets its data. All of it has to be in place before Initialize, which
        // is therefore the last step.
        view.Config = config;
        view.EventBus = EventBus;
        view.SkillPointPurchaseModel = one.Model;
        view.SkillPointPurchaseController = one.Controller;
        view.TenSkillPointsPurchaseModel = ten.Model;
        view.TenSkillPointsPurchaseController = ten.Controller;
        view.CurrencyModel = cash;
        view.PopUpBannerController = banner;
        // May be null when the caller supplied no ownership for this district.
        view.FactoryOwnershipModel = ownership;
        view.VisualsForAllFactoriesConfig = _visuals;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Makes a button with its caption in the upper half and its price in the lower, returned in
    /// that order for the caller to assign to the view. At a width of 210, the two buttons of a
    /// card, centred at -115 and 115, keep a gap of 20.
    /// </summary>
    private static (Button, Text, Text) BuyButton(SceneObject parent, string name, Vector2 at)
    {
        var button = T.Btn(parent, name, new(210, 150), at, "button green");
        var label = T.Label(button.SceneObject, "Label", new(200, 50), new(0, 32), 30, Color.White);
        var price = T.Label(button.SceneObject, "Price", new(200, 50), new(0, -30), 30, Color.White);
        return (button, label, price);
    }

    private SkillPointPurchaseItemView CreateSkillPointOfferItemView(SceneObject parent, Vector2 at, McBundle<SkillPointPurchaseModel, SkillPointPurchaseController> bundle)
    {
        // The amount is read once for the object's name; a later SetAmount on the model does not
        // rename the button.
        var button = T.Btn(parent, "Super Cash Skill Points " + bundle.Model.Amount.CurrentValue, new(300, 150), at, "button blue");
        var view = button.SceneObject.AddComponent<SkillPointPurchaseItemView>();
        view.BuyButton = button;
        view.AmountText = T.Label(button.SceneObject, "Amount", new(280, 50), new(0, 32), 32, Color.White);
        view.CostText = T.Label(button.SceneObject, "Cost", new(280, 50), new(0, -32), 30, Color.White);
        // The view needs the scene object and not the image, since it switches the icon on and off
        // as the amount goes above 1 or back.
        view.ExtraIcons = T.Img(button.SceneObject, "Extra Icons", new(44, 44), new(125, 50), "skillpoint", Color.White).SceneObject;
        view.SkillPointPurchaseModel = bundle.Model;
        view.PurchaseController = bundle.Controller;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The district's starter package, bought through the store.</summary>
    private SkillPointStoreOfferView CreateStarterPackageOffer(SceneObject parent, District district)
    {
        // Sits below the open-store area: that ends at y = -600, this spans -655 to -785, and the
        // card's lower edge is at -820. A taller offer has little room to grow.
        var back = T.Img(parent, "Starter Package Offer", new(960, 130), new(0, -720), "panel", SpriteLibrary.Gold);
        back.Type = ImageType.Sliced;
        var o = back.SceneObject;
        var view = o.AddComponent<SkillPointStoreOfferView>();
        view.Title = T.Label(o, "Title", new(560, 60), new(-180, 0), 34, SpriteLibrary.Ink);
        view.BuyButton = T.Btn(o, "Buy Button", new(320, 100), new(300, 0), "button green");
        view.PriceText = T.Label(view.BuyButton.SceneObject, "Price", new(300, 60), Vector2.Zero, 30, Color.White);
        view.Store = _store;
        // Set before Initialize together with the store, so the offer knows what it sells when it
        // is set up.
        view.Bundle = StarterPackageOf(district);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The starter package of a regular district.</summary>
    public static BundleId StarterPackageOf(District district) => district switch
    {
        District.GeneralDistrict => BundleId.F1_StarterPackage,
        District.AutomotiveDistrict => BundleId.F2_StarterPackage,
        District.ToyDistrict => BundleId.F3_StarterPackage,
        District.SportDistrict => BundleId.F4_StarterPackage,
        District.MusicDistrict => BundleId.F5_StarterPackage,
        District.FurnitureDistrict => BundleId.F6_StarterPackage,
        _ => throw new ArgumentOutOfRangeException(nameof(district), district, "Only a regular district has a starter package."),
    };

    /// <summary>The tree's button that opens the shop, with its shine while a district's cash can buy 10 points; it hides while a panel is open.</summary>
    public Button CreateSkillTreeShopButtonView(SceneObject canvas, PanelController shop, IReadOnlyList<CashSkillPointPurchaseModel> tenPointModels)
    {
        // The zero position is only provisional; the Place call below anchors the button to the
        // canvas's lower right corner.
        var button = T.Btn(canvas, ShopButtonName, new(240, 110), Vector2.Zero, "button purple");
        // In the bottom band, clear of the tree's nodes; the shine sits on the corner beside the label's box, never on its glyphs.
        button.SceneObject.GetComponent<RectTransform>()!.Place(new(1f, 0f), new(240, 110), new(-30, 25));
        var label = T.Label(button.SceneObject, "Shop Label", new(186, 80), new(-10, 0), 36, Color.White);
        // The label's box ends at x = 83 and the star begins at 88, so widening either one brings
        // them together.
        var shine = T.Img(button.SceneObject, "Shine", new(48, 48), new(112, 48), "StarGold", Color.White);
        label.RichText = true;
        // Expects the 10-point models: the shine follows whatever purchases are listed here, so
        // passing 1-point models would light it much earlier.
        var purchasable = button.SceneObject.AddComponent<SkillPointPurchasableView>();
        purchasable.ShowOnCanAfford = shine.SceneObject;
        purchasable.SkillPointPurchaseModels = tenPointModels;
        purchasable.Initialize(SceneDisposer);
        var localization = button.SceneObject.AddComponent<OpenSkillPointShopButtonLocalizationView>();
        localization.Label = label;
        localization.Initialize(SceneDisposer);
        // Opens through the panel controller rather than activating the shop's root, so the panel
        // system learns of it.
        button.OnClickAsObservable().Subscribe(_ => shop.Open()).AddTo(SceneDisposer);
        // Only Interactable changes here: at a count of 0 the button takes clicks, at 1 or more it
        // does not, which keeps the shop from being opened over another open panel.
        _panelSystem.OpenPanelCount.Subscribe(count => button.Interactable = count == 0).AddTo(SceneDisposer);
        return button;
    }
}

/// <summary>The skill tree's shop: its panel view, what opens and closes it, its HUD and its store offer.</summary>
public sealed record SkillPointShopPanel(SkillPointShopView View, PanelController Controller, HudView Hud, SkillPointStoreOfferView? StoreOffer);
