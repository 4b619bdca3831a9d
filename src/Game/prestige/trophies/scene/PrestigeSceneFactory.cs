/*
 * Builds the trophy room's object tree in code and wires its views to the models and controllers
 * that the caller passes in. The screens follow one path: create objects through the small helpers
 * at the end, assign them to a view, then initialize the view with the scene disposer. The pop-up
 * methods go through Finish, which ties the root to a panel's model and controller, usually from
 * CreatePanel, and hides it. The two canvases are made on first use and kept, and the offers row
 * exists only after CreateTrophySection has run.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Views;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// Builds the prestige scene's trophy views: the backdrop camera, the screen canvas with the trophy section and its
/// tiles, and the pop-up canvas with the unlock, trophy-successful, upgrade, salvage confirmation and salvage success
/// panels, each a panel of the scene's panel system.
/// </summary>
public sealed class PrestigeSceneFactory : AbstractViewFactory
{
    /// <summary>
    /// These names become the names of scene objects, so code that looks an object up by name
    /// depends on them.
    /// </summary>
    public const string CameraName = "Prestige Camera";
    public const string CanvasName = "Prestige Canvas";
    public const string PopUpCanvasName = "Prestige Pop-up Canvas";
    public const string UnlockButtonName = "Unlock Trophy Button";
    /// <summary>
    /// Each tile's button carries this same name, so a search by it alone is ambiguous; find the
    /// tile by TileName first.
    /// </summary>
    public const string LevelUpButtonName = "Level Up Button";

    private readonly PanelSystemModel _panelSystem;
    private readonly PanelFactory _panels;
    /// <summary>
    /// Null until Canvas or PopUpCanvas is first called; read them through those methods, not
    /// directly.
    /// </summary>
    private SceneObject? _canvas;
    private SceneObject? _popUpCanvas;
    /// <summary>
    /// Set by CreateTrophySection and handed out by OffersRow, which throws while this is null.
    /// </summary>
    private SceneObject? _offersRow;

    public PrestigeSceneFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        PanelSystemModel panelSystem, PanelFactory panels)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
    }

    /// <summary>
    /// Nothing here is pooled: the Create methods build new objects on each call.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// Joins the prefix and the enum name, so Trophy.MarketCapacity gives "Trophy MarketCapacity";
    /// renaming an enum member therefore renames its tile.
    /// </summary>
    public static string TileName(Trophy trophy) => "Trophy " + trophy;

    /// <summary>The colour of a rarity's frames and icons.</summary>
    public static Color RarityColor(TrophyRarity rarity) => rarity switch
    {
        TrophyRarity.Common => SpriteLibrary.Blue,
        TrophyRarity.Rare => SpriteLibrary.Purple,
        _ => SpriteLibrary.Gold,
    };

    /// <summary>
    /// Not cached, unlike the canvases: a second call would add a second camera under the scene
    /// root.
    /// </summary>
    public Camera CreateCamera()
    {
        var camera = SceneRoot.SceneObject.AddChild(CameraName).AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.16f, 0.18f, 0.27f, 1);
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>
    /// The first call creates the canvas and later calls return the same one. Its sorting order of
    /// 0 keeps it under the pop-up canvas.
    /// </summary>
    public SceneObject Canvas() => _canvas ??= ScreenCanvas(CanvasName, 0);

    /// <summary>
    /// Sorting order 6 against the main canvas's 0 puts pop-ups on top, whichever of the two
    /// canvases is created first.
    /// </summary>
    public SceneObject PopUpCanvas() => _popUpCanvas ??= ScreenCanvas(PopUpCanvasName, 6);

    /// <summary>
    /// The panel factory adds no close button because the pop-ups built below bring their own. The
    /// result goes to one of the Create...Panel methods, where Finish binds its model and
    /// controller to the panel's root.
    /// </summary>
    public McBundle<VisibleModel, PanelController> CreatePanel(bool stackable) =>
        _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: true, stackable: stackable);

    /// <summary>The trophy section with one tile per trophy in ascending order, under the HUD.</summary>
    public PrestigeTrophySectionView CreateTrophySection(TrophiesBundle bundle, ICountModel salvageCount, TrophyUnlockPanelController unlockPanel,
        TrophyUpgradeController upgrade, Factory factory)
    {
        // Stretched over the whole canvas, so the children anchored to its top or bottom edge keep
        // their distance from that edge at any screen height.
        var root = RectTransform.Create("Trophy Section", Canvas()).Stretch().SceneObject;
        var view = root.AddComponent<PrestigeTrophySectionView>();
        view.TitleText = Label(root, "Trophies Title", new(900, 76), new(0, 0), 56, Color.White);
        // Label positions from the parent's centre; Place then anchors the text to the middle of
        // the top edge, and the negative y moves it down from there.
        view.TitleText.RectTransform.Place(new(0.5f, 1f), new(900, 76), new(0, -204));
        view.CountText = Label(root, "Trophies Count", new(900, 48), Vector2.Zero, 34, SpriteLibrary.Gold);
        view.CountText.RectTransform.Place(new(0.5f, 1f), new(900, 48), new(0, -284));
        // The offer row and the tiles scroll in one list between the owned count and the unlock button.
        var list = UiBuilder.CreateScrollView(root, TrophyListName, new(1080, 10), new Color(0, 0, 0, 0));
        // The list was created 10 units high only to have a size; the anchors and offsets below
        // replace that with a height that follows the screen.
        var listRect = list.GetComponent<RectTransform>()!;
        listRect.AnchorMin = new(0, 0);
        listRect.AnchorMax = new(1, 1);
        listRect.Pivot = new(0.5f, 0.5f);
        // The bottom inset is 222: the unlock button's 48 from the edge, its height of 150 and a
        // gap of 24.
        listRect.OffsetMin = new(0, TrophyListBottom);
        // Negative because it is measured from the top anchor. With the bottom inset, a root 1920
        // units high leaves the list 1920 - 320 - 222 = 1378 units.
        listRect.OffsetMax = new(0, -TrophyListTop);
        var offers = RectTransform.Create("Trophy Offers Row", list.Content!.SceneObject);
        offers.Place(new(0.5f, 1f), new(1080, OfferRowHeight));
        var area = RectTransform.Create("Trophy Area", list.Content.SceneObject);
        area.Place(new(0.5f, 1f), new(1080, 10), Vector2.Zero);
        view.List = list;
        view.OffersRow = offers;
        // Kept so that OffersRow can give the row to whoever builds the offers later; calling this
        // method again would replace it with the new section's row.
        _offersRow = offers.SceneObject;
        view.Area = area;
        // The two headers and the two empty-list texts are all created at position zero in the
        // scrolling area; this method hands them to the view without laying them out.
        view.OwnedHeader = Label(area.SceneObject, "Owned Trophies Header", new(1000, 50), Vector2.Zero, 36, Color.White);
        view.LockedHeader = Label(area.SceneObject, "Locked Trophies Header", new(1000, 50), Vector2.Zero, 36, Color.White);
        view.NoUnlockedText = Label(area.SceneObject, "No Trophies Text", new(1000, 60), Vector2.Zero, 30, SpriteLibrary.Silver);
        view.NoLockedText = Label(area.SceneObject, "All Trophies Text", new(1000, 60), Vector2.Zero, 30, SpriteLibrary.Silver);
        var tiles = new Dictionary<Trophy, TrophyView>();
        // Each Trophy value gets a tile, and CreateTile looks up its model, ownership and level in
        // the bundle, so a new enum member needs an entry in all three.
        foreach (var trophy in Enum.GetValues<Trophy>())
            tiles[trophy] = CreateTile(area.SceneObject, trophy, bundle, upgrade, factory, view.TileSize);
        view.Tiles = tiles;
        var unlockButton = Btn(root, UnlockButtonName, new(620, 150), Vector2.Zero, "button green");
        // Anchored to the bottom edge. The height of 150 is repeated in TrophyListBottom, so
        // change both together or the list and the button no longer keep their gap.
        unlockButton.GetComponent<RectTransform>()!.Place(new(0.5f, 0f), new(620, 150), new(0, UnlockButtonBottom));
        // A tutorial arrow at the button stands in the free band beside it, not above it over the list's last row.
        TutorialArrowPlacement.Set(unlockButton.SceneObject, TutorialArrowSide.Left);
        var open = unlockButton.SceneObject.AddComponent<OpenTrophyPurchasePanelView>();
        open.PurchaseButton = unlockButton;
        // The label covers 0 to 60 above the button's centre and the price 5 to 65 below it, so
        // both fit the 150-unit height without touching.
        open.UnlockLabel = Label(unlockButton.SceneObject, "Unlock Label", new(580, 60), new(0, 30), 40, Color.White);
        open.CostText = Label(unlockButton.SceneObject, "Price", new(580, 60), new(0, -35), 38, Color.White);
        // The unlock panel receives this same price model from the bundle, so the button and the
        // panel cannot work from different prices.
        open.PriceModel = bundle.TrophyPriceModel;
        open.Factory = factory;
        open.TrophyUnlockController = bundle.TrophyUnlockController;
        // Pressing the button first lets the unlock controller set up the next trophy, then opens
        // the panel through this controller; it must be the one given to CreateUnlockPanel.
        open.TrophyUnlockPanelController = unlockPanel;
        open.AllTrophiesUnlockedModel = bundle.AllTrophiesUnlockedModel;
        // A count above 0 changes what the button asks the unlock controller for: both the draw
        // and the total weight take that yes or no as an argument.
        open.SalvageCount = salvageCount;
        view.OpenTrophyPurchasePanelView = open;
        view.Bundle = bundle;
        var texts = root.AddComponent<PrestigeTrophySectionLocalizationView>();
        // These are the same text objects the section view holds, passed by name so that two of
        // the four cannot be swapped unnoticed.
        texts.Bind(new PrestigeTrophySectionLocalizationView.Labels(MyTrophiesText: view.OwnedHeader, LockedText: view.LockedHeader,
            NoUnlockTrophies: view.NoUnlockedText, NoLockedTrophies: view.NoLockedText));
        texts.Factory = factory;
        // Initialization waits until everything is assigned, because the views' setup reads these
        // properties; the button's setup, for one, uses its price model without a null check.
        view.Initialize(SceneDisposer);
        texts.Initialize(SceneDisposer);
        open.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Builds one card and binds it to a single trophy's models. Child positions count from the
    /// card's centre, so the edges lie at plus and minus half the size.
    /// </summary>
    private TrophyView CreateTile(SceneObject parent, Trophy trophy, TrophiesBundle bundle, TrophyUpgradeController upgrade, Factory factory, Vector2 size)
    {
        var back = Img(parent, TileName(trophy), size, Vector2.Zero, "panel", SpriteLibrary.Paper);
        back.Type = ImageType.Sliced;
        var o = back.SceneObject;
        var model = bundle.TrophyModels[trophy];
        var view = o.AddComponent<TrophyView>();
        view.Trophy = trophy;
        view.Factory = factory;
        view.RarityColor = RarityColor(model.TrophyRarity);
        // Icon and name head the tile, the effect fills its middle, level and level-up button stand at its foot;
        // each text has its own band, so a long name or effect wraps (or shrinks a little) inside it.
        var half = size / 2;
        // Ten units high with its centre 5 below the top edge, so the rarity strip lies flush with
        // the top of the card.
        view.Frame = Img(o, "Frame", new(size.X, 10), new(0, half.Y - 5), null, Color.White);
        // The icon covers 10 to 94 units from the card's left edge. The name begins at 110 and
        // ends 10 short of the right edge, whatever the card's width.
        view.Icon = Img(o, "Icon", new(84, 84), new(-half.X + 52, half.Y - 58), "trophy", Color.White);
        view.NameText = Label(o, "Name", new(size.X - 120, 76), new(50, half.Y - 58), 30, SpriteLibrary.Ink);
        // Covers 22 above to 50 below the centre. It clears the name above and the button below
        // only while the card is at least 244 units high.
        view.DescriptionText = Label(o, "Description", new(size.X - 28, 72), new(0, -14), 28, SpriteLibrary.Ink);
        // Ends 200 units from the left edge, while the level-up button begins 252 from the right
        // edge, so a card narrower than 452 would make them overlap.
        view.LevelText = Label(o, "Level", new(190, 52), new(-half.X + 105, -half.Y + 36), 28, SpriteLibrary.Ink);
        // Tall enough for a label on two lines ("Повысить уровень").
        view.LevelUpButton = Btn(o, LevelUpButtonName, new(240, 64), new(half.X - 132, -half.Y + 40), "button green");
        view.LevelUpLabel = Label(view.LevelUpButton.SceneObject, "Label", new(224, 60), Vector2.Zero, 28, Color.White);
        // Centred near the button's top right corner, so it sticks out 11 units to the right and
        // 15 above, like a badge. The view gets the object itself, not the image.
        view.LevelUpArrow = Img(view.LevelUpButton.SceneObject, "Level Up Arrow", new(38, 38), new(112, 28), "star", SpriteLibrary.Gold).SceneObject;
        // The shade greys a locked tile's card under its texts, which stay dark enough to read on it.
        view.Grey = Img(o, "Locked Shade", size, Vector2.Zero, "panel", new Color(0.3f, 0.32f, 0.36f, 0.35f));
        view.Grey.Type = ImageType.Sliced;
        // The shade covers the whole card, so it is kept out of tap detection.
        view.Grey.RaycastTarget = false;
        // Created after the texts and buttons, it would draw over them; as first sibling it draws
        // right after the card's own background instead.
        view.Grey.RectTransform.Transform.SetAsFirstSibling();
        view.Ownership = bundle.TrophyOwnershipModels[trophy];
        view.LevelModel = bundle.TrophyLevelModels[trophy];
        view.TrophyModel = model;
        view.UpgradeController = upgrade;
        // Must follow the assignments above, since from here on the view works with its models and
        // widgets.
        view.Initialize(SceneDisposer);
        return view;
    }

    public const string OfferContainerName = "Trophy Offer";
    public const string TrophyListName = "Trophy List";

    // The list runs from under the owned count down to the unlock button, which stands at the foot of the screen (the
    // scene's HUD has no bottom bar); the offer row, when an offer shows, heads the list.
    private const float UnlockButtonBottom = 48, TrophyListTop = 320, TrophyListBottom = UnlockButtonBottom + 150 + 24,
        OfferRowHeight = PrestigeTrophySectionView.OfferRowHeight;

    public const string BarrierOfferContainerName = "Barrier Trophy Offer";

    /// <summary>The row at the head of the trophy list that holds the trophy offers' cards.</summary>
    public SceneObject OffersRow() => _offersRow ?? throw new InvalidOperationException("The trophy offers are built after the trophy section.");

    /// <summary>
    /// The panel view and the purchase view share one root: the first handles the description and
    /// closing, the second receives the purchase button. Both get the same controller and price
    /// model.
    /// </summary>
    public TrophyUnlockPanelView CreateUnlockPanel(McBundle<VisibleModel, PanelController> panel, TrophiesBundle bundle, TrophyUnlockPanelController controller,
        Factory factory)
    {
        var root = PopUp("Trophy Unlock Panel", new(860, 600), out var card);
        var view = root.AddComponent<TrophyUnlockPanelView>();
        var title = Label(card, "Title", new(700, 80), new(0, 210), 46, SpriteLibrary.Ink);
        // Not handed to the view, so the picture stays the same silver trophy whichever one is
        // drawn.
        Img(card, "Mystery Trophy", new(150, 150), new(0, 70), "trophy", SpriteLibrary.Silver);
        view.DescriptionText = Label(card, "Description", new(760, 110), new(0, -60), 32, SpriteLibrary.Ink);
        var purchaseButton = Btn(card, "Purchase Button", new(420, 120), new(0, -200), "button green");
        // Beside the button, where the card is empty: above it the arrow would cover the description.
        TutorialArrowPlacement.Set(purchaseButton.SceneObject, TutorialArrowSide.Left);
        var purchaseLabel = Label(purchaseButton.SceneObject, "Label", new(380, 90), Vector2.Zero, 42, Color.White);
        view.CloseButton = Btn(card, "Pop-up Close Button", new(90, 90), new(380, 255), "close");
        view.PriceModel = bundle.TrophyPriceModel;
        view.Controller = controller;
        root.AddComponent<TrophyUnlockPanelLocalizationView>().Bind(title, purchaseLabel);
        var purchase = root.AddComponent<TrophyPurchaseView>();
        purchase.PurchaseButton = purchaseButton;
        purchase.PriceModel = bundle.TrophyPriceModel;
        purchase.TrophyPurchaseModel = bundle.TrophyPurchaseModel;
        purchase.Controller = controller;
        purchase.EventBus = EventBus;
        purchase.Factory = factory;
        // Assigned before Finish so the panel view has it during its own setup, but the purchase
        // view is initialized only afterwards; the panel view's setup must not count on it being
        // ready.
        view.TrophyPurchaseView = purchase;
        Finish(root, panel, view);
        purchase.Initialize(SceneDisposer);
        return view;
    }

    public TrophySuccessfulView CreateTrophySuccessfulPanel(McBundle<VisibleModel, PanelController> panel, TrophiesBundle bundle)
    {
        var root = PopUp("Trophy Successful Panel", new(860, 660), out var card);
        var view = root.AddComponent<TrophySuccessfulView>();
        // Created before the trophy image at the same position, so it draws behind it; 260 against
        // 180 leaves a rim of 40 on each side.
        view.GlowImage = Img(card, "Glow", new(260, 260), new(0, 90), "circle white", SpriteLibrary.Gold.WithAlpha(TrophySuccessfulView.GlowAlpha));
        view.TrophyImage = Img(card, "Trophy Image", new(180, 180), new(0, 90), "trophy", Color.White);
        view.TitleText = Label(card, "Title", new(760, 90), new(0, 250), 42, SpriteLibrary.Ink);
        view.NameText = Label(card, "Trophy Name", new(760, 70), new(0, -90), 34, SpriteLibrary.Ink);
        view.CloseButton = Btn(card, "Claim Button", new(380, 110), new(0, -230), "button green");
        view.CloseLabel = Label(view.CloseButton.SceneObject, "Label", new(340, 90), Vector2.Zero, 40, Color.White);
        view.Bundle = bundle;
        // Passed as a function rather than a colour, because no trophy is given to this method,
        // unlike a tile, which is tied to one.
        view.RarityColor = RarityColor;
        view.Visible = panel.Controller;
        return Finish(root, panel, view);
    }

    /// <summary>
    /// Three views share this root: the panel view, the salvage view and the upgrade purchase view.
    /// The selected trophy and the price are passed in as models, so the panel is built once and
    /// not per trophy.
    /// </summary>
    public TrophyUpgradePanelView CreateUpgradePanel(McBundle<VisibleModel, PanelController> panel, TrophiesBundle bundle, VariablePriceModel price,
        TrophySalvageController salvage, TrophyPurchaseModel selected, ICurrencyModel superCash, IVisibleController salvageConfirm, Factory factory)
    {
        var root = PopUp("Trophy Upgrade Panel", new(900, 900), out var card);
        var view = root.AddComponent<TrophyUpgradePanelView>();
        view.TitleText = Label(card, "Title", new(720, 80), new(0, 370), 44, SpriteLibrary.Ink);
        view.RarityText = Label(card, "Rarity", new(720, 50), new(0, 310), 30, SpriteLibrary.Ink);
        Img(card, "Trophy Image", new(150, 150), new(0, 190), "trophy", SpriteLibrary.Gold);
        view.EffectDescription = Label(card, "Effect Description", new(800, 100), new(0, 60), 30, SpriteLibrary.Ink);
        view.EffectValue = Label(card, "Effect Value", new(380, 60), new(-150, -30), 36, SpriteLibrary.Green);
        view.UpgradeValue = Label(card, "Upgrade Value", new(380, 60), new(150, -30), 36, SpriteLibrary.Green);
        view.LevelUpButton = Btn(card, "Upgrade Button", new(460, 120), new(0, -140), "button green");
        // The label covers the button's left half and the price its right half, with 10 units
        // between their boxes.
        view.LevelUpLabel = Label(view.LevelUpButton.SceneObject, "Label", new(200, 80), new(-110, 0), 38, Color.White);
        var priceText = Label(view.LevelUpButton.SceneObject, "Price", new(220, 80), new(110, 0), 38, Color.White);
        // Stands exactly where the upgrade button stands; the visibility rule set up below shows
        // one of the two at a time.
        view.MaxLevelText = Label(card, "Max Level", new(460, 90), new(0, -140), 42, SpriteLibrary.Green);
        // The salvage section: its title, what the salvage pays back, and the button with its caption over the price.
        var salvageTitle = Label(card, "Salvage Title", new(800, 40), new(0, -224), 30, SpriteLibrary.Ink);
        salvageTitle.FontStyle = FontStyle.Bold;
        // The salvage rows are stacked tightly below the upgrade button, which ends at -200: title
        // -204 to -244, this text -244 to -288, button -295 to -405. Making one taller means
        // moving the others.
        var salvageDescription = Label(card, "Salvage Description", new(800, 44), new(0, -266), 28, SpriteLibrary.Ink);
        var salvageButton = Btn(card, "Salvage Button", new(360, 110), new(0, -350), "button blue");
        var salvageLabel = Label(salvageButton.SceneObject, "Label", new(330, 44), new(0, 22), 30, Color.White);
        var salvageCost = Label(salvageButton.SceneObject, "Price", new(330, 44), new(0, -22), 30, Color.White);
        view.CloseButton = Btn(card, "Pop-up Close Button", new(90, 90), new(400, 405), "close");
        view.Bundle = bundle;
        view.EventBus = EventBus;
        view.PriceModel = price;
        view.Selected = selected;
        view.Visible = panel.Controller;
        view.Factory = factory;
        root.AddComponent<SalvageSectionLocalizationView>().Bind(salvageTitle, salvageLabel);
        // Initializes the panel view and hides the root, so the salvage and purchase views below
        // are added and initialized on an inactive object.
        Finish(root, panel, view);
        var salvageView = root.AddComponent<TrophySalvageView>();
        salvageView.SalvageButton = salvageButton;
        salvageView.SalvageCostText = salvageCost;
        salvageView.SalvageDescriptionText = salvageDescription;
        salvageView.Bundle = bundle;
        salvageView.EventBus = EventBus;
        salvageView.Salvage = salvage;
        salvageView.SuperCash = superCash;
        // The salvage view receives the confirmation panel's controller, so that panel's bundle
        // has to exist before this method is called.
        salvageView.SalvageConfirm = salvageConfirm;
        salvageView.Initialize(SceneDisposer);
        var purchase = root.AddComponent<TrophyUpgradePurchaseView>();
        // The same button the panel view holds as LevelUpButton, so both views act on one widget.
        purchase.PurchaseButton = view.LevelUpButton;
        purchase.CostText = priceText;
        purchase.PriceModel = price;
        purchase.Factory = factory;
        purchase.EventBus = EventBus;
        purchase.Bundle = bundle;
        // Registered before Initialize, so the first evaluation already covers both objects: the
        // button shows while a level-up is possible, the max-level text otherwise.
        purchase.CanLevelUpVisibility.ObjectsShownWhenTrue.Add(view.LevelUpButton.SceneObject);
        purchase.CanLevelUpVisibility.ObjectsHiddenWhenTrue.Add(view.MaxLevelText.SceneObject);
        purchase.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Takes the salvage controller and the selected-trophy model as arguments; they should be the
    /// instances the upgrade panel uses, or the two panels could speak of different trophies.
    /// </summary>
    public SalvageConfirmPanelView CreateSalvageConfirmPanel(McBundle<VisibleModel, PanelController> panel, TrophySalvageController salvage,
        TrophyPurchaseModel selected, Factory factory)
    {
        var root = PopUp("Salvage Confirm Panel", new(860, 560), out var card);
        var view = root.AddComponent<SalvageConfirmPanelView>();
        view.TitleText = Label(card, "Title", new(700, 80), new(0, 200), 44, SpriteLibrary.Ink);
        view.DescriptionText = Label(card, "Description", new(760, 130), new(0, 85), 32, SpriteLibrary.Ink);
        var tooltip = Label(card, "Tooltip", new(760, 70), new(0, -40), 26, SpriteLibrary.Ink);
        view.SalvageButton = Btn(card, "Confirm Salvage Button", new(420, 130), new(0, -170), "button blue");
        var buttonLabel = Label(view.SalvageButton.SceneObject, "Label", new(380, 50), new(0, 26), 36, Color.White);
        view.CostText = Label(view.SalvageButton.SceneObject, "Price", new(380, 50), new(0, -26), 34, Color.White);
        // The title goes to both the panel view and the localization view, while the tooltip and
        // the button caption are reachable only through the latter.
        root.AddComponent<SalvageConfirmationPanelLocalizationView>().Bind(view.TitleText, tooltip, buttonLabel);
        view.CloseButton = Btn(card, "Pop-up Close Button", new(90, 90), new(380, 235), "close");
        view.Salvage = salvage;
        view.Selected = selected;
        view.Visible = panel.Controller;
        view.Factory = factory;
        return Finish(root, panel, view);
    }

    /// <summary>
    /// The stars buffer, the counter and the clock are optional and are passed on as they are, so
    /// the view has to cope with null for each.
    /// </summary>
    public TrophySalvageSuccessfulView CreateSalvageSuccessfulPanel(McBundle<VisibleModel, PanelController> panel, TrophySalvageController salvage,
        TrophyPurchaseModel selected, string prestigeCurrencyIcon, CurrencyBufferController? starsBuffer = null, RectTransform? starsCounter = null, TimeProvider? clock = null)
    {
        var root = PopUp("Trophy Salvaged Panel", new(860, 520), out var card);
        var view = root.AddComponent<TrophySalvageSuccessfulView>();
        view.TitleText = Label(card, "Title", new(700, 80), new(0, 180), 46, SpriteLibrary.Ink);
        view.IconImage = Img(card, "Stars Icon", new(120, 120), new(0, 60), null, Color.White);
        // Keeps the currency icon's proportions inside the 120 by 120 box, whatever the shape of
        // the sprite.
        view.IconImage.PreserveAspect = true;
        view.PrestigeCurrencyIcon = prestigeCurrencyIcon;
        view.StarsBuffer = starsBuffer;
        view.ParticleTarget = starsCounter;
        view.Clock = clock;
        view.RewardText = Label(card, "Reward", new(760, 80), new(0, -50), 36, SpriteLibrary.Ink);
        view.CloseButton = Btn(card, "Claim Button", new(380, 110), new(0, -170), "button green");
        view.CloseLabel = Label(view.CloseButton.SceneObject, "Label", new(340, 90), Vector2.Zero, 40, Color.White);
        var tap = Label(card, "Tap To Continue", new(700, 34), new(0, -242), 24, SpriteLibrary.Ink);
        root.AddComponent<TrophySalvageSuccessfulLocalizationView>().Bind(tap);
        // As its last line says, a tap anywhere on the panel or around it continues, as the claim button does.
        foreach (var area in new[] { root.Children.First(c => c.Name == "Dim"), card })
        {
            // The dim is found by its name, and First throws when the root has no child called
            // "Dim", so renaming it in the pop-up widget would stop this panel from being built.
            var button = area.AddComponent<Button>();
            button.TargetGraphic = area.GetComponent<Image>();
            // White for both pressed and highlighted avoids a tint, so the whole card does not
            // change colour under a tap.
            button.PressedColor = Color.White;
            button.HighlightedColor = Color.White;
            button.OnClickAsObservable().Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(SceneDisposer);
        }
        view.Salvage = salvage;
        view.Selected = selected;
        view.Visible = panel.Controller;
        return Finish(root, panel, view);
    }

    /// <summary>
    /// Shared last step of the pop-ups. Assign the view's properties before calling it, because it
    /// initializes the view; it returns the same view so callers can end with it.
    /// </summary>
    private T Finish<T>(SceneObject root, McBundle<VisibleModel, PanelController> panel, T view) where T : AbstractView
    {
        // Connects the root to the panel's model and controller, and is initialized before the
        // panel's own view.
        var visible = root.AddComponent<VisibleView>();
        visible.VisibleModel = panel.Model;
        visible.VisibleController = panel.Controller;
        visible.Initialize(SceneDisposer);
        // The panel opened last draws, and takes the taps, over the others.
        panel.Controller.BeforeOpen.Subscribe(_ => root.Transform.SetAsLastSibling()).AddTo(SceneDisposer);
        view.Initialize(SceneDisposer);
        // Comes after both views are initialized, so a new panel starts hidden whatever their
        // setup did to the root.
        root.SetActive(false);
        return view;
    }

    /// <summary>
    /// The returned root carries the views and the card holds the visible content. All roots are
    /// children of one canvas, which is what lets Finish reorder them among each other.
    /// </summary>
    private SceneObject PopUp(string name, Vector2 size, out SceneObject card) => CentredWidgets.PopUp(PopUpCanvas(), name, size, out card);

    private SceneObject ScreenCanvas(string name, int sortingOrder) => CentredWidgets.ScreenCanvas(SceneRoot.SceneObject, name, sortingOrder);

    /// <summary>
    /// Position is the offset of the image's centre from its parent's centre, with y pointing up;
    /// Label and Btn are used the same way.
    /// </summary>
    private static Image Img(SceneObject parent, string name, Vector2 size, Vector2 position, string? sprite, Color color) =>
        CentredWidgets.Image(parent, name, size, position, sprite, color);

    /// <summary>
    /// Text is centred in its box both ways, so the position given is also the middle of the words.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 position, float fontSize, Color color) =>
        CentredWidgets.Label(parent, name, size, position, fontSize, color, TextAnchor.MiddleCenter);

    private static Button Btn(SceneObject parent, string name, Vector2 size, Vector2 position, string sprite) =>
        CentredWidgets.SlicedButton(parent, name, size, position, sprite);
}
