using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// The warehouse or the market on the factory floor: its level with the level-up button, how many transporters it
/// has and where the next one comes, what they move per minute, and the manager's spot with its hire button. The
/// market carries the <see cref="global::_Scripts.Entities.FactoryFloor.Selling.SaleView"/> of its sales.
/// </summary>
public sealed class TransportBuildingView : AbstractView, IFlowPoint
{
    public static readonly Vector2 Size = new(340, 280);
    private const float SoldLabelWidth = 150f;

    /// <summary>The colour of the sales that float up beside the market: dark enough to read on the wall and the floor.</summary>
    private static readonly Color SoldColour = Color.FromBytes(0x2E, 0x7D, 0x32);
    private static readonly Color StepPlateColour = new(0.15f, 0.17f, 0.22f, 0.85f);

    public bool IsWarehouse { get; set; }
    public Factory Factory { get; set; }
    public LevelModel? LevelModel { get; set; }
    public LevelController? LevelController { get; set; }
    public TransporterSpawnerModel? SpawnerModel { get; set; }
    public TransportedPerSecondViewModel? RateModel { get; set; }
    public AbstractManagerModel? ManagerModel { get; set; }
    public ManagerController? ManagerController { get; set; }
    public ICurrencyModel? CashModel { get; set; }
    public SaleController? SaleController { get; set; }
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>Buys levels and pays the big-upgrade rewards they cross; without it the button buys through the level controller alone.</summary>
    public Func<int, bool>? LevelUpWithCash { get; set; }

    /// <summary>What limits the production, for the warning sign; none keeps the sign hidden.</summary>
    public ReadOnlyReactiveProperty<BottleneckType>? ProductionBottleneck { get; set; }
    public bool BottleneckIndicatorsEnabled { get; set; }

    /// <summary>The building's level-up panel; with one, the level-up button opens it instead of buying a level.</summary>
    public IVisibleController? LevelPanel { get; set; }

    public RectTransform Root { get; private set; } = null!;
    public Text Title { get; private set; } = null!;
    public Text LevelText { get; private set; } = null!;
    public Button LevelUpButton { get; private set; } = null!;
    public Text TransportersText { get; private set; } = null!;

    /// <summary>The level that brings the next transporter (or that the count is at its maximum), on its own line.</summary>
    public Text NextTransporterText { get; private set; } = null!;
    public Text RateText { get; private set; } = null!;
    public Text ManagerText { get; private set; } = null!;
    public Button HireButton { get; private set; } = null!;

    /// <summary>The manager's offer on the building, which holds the hire button.</summary>
    public SceneObject ManagerOffer { get; private set; } = null!;
    public Image ManagerFigure { get; private set; } = null!;

    /// <summary>The scene's one-line notice ("You need more cash!"), shown in its own strip over the floor.</summary>
    public PopUpBannerController? PopUpBannerController { get; set; }

    /// <summary>The manager's place on the card: the figure, which opens the hire panel, and the hire button.</summary>
    public ManagerView Manager { get; private set; } = null!;

    /// <summary>The building's own part: the <see cref="global::_Scripts.Entities.FactoryFloor.Logistics.WarehouseView"/> or the <see cref="global::_Scripts.Entities.FactoryFloor.Logistics.MarketView"/>.</summary>
    public AbstractTransportBuildingView Building { get; private set; } = null!;

    /// <summary>Shown while this building limits the production and the bottleneck indicators are on.</summary>
    public Image WarningSign { get; private set; } = null!;

    /// <summary>The warehouse's import icons in the card's corner; the market has none.</summary>
    public WarehouseImportsView? Imports { get; private set; }

    /// <summary>An event factory's warehouse imports: its categories' goods, dark until unlocked.</summary>
    public EventWarehouseImportsView? EventImports { get; private set; }

    /// <summary>The categories an event factory's warehouse shows, and the side of each picture.</summary>
    public const int EventImportSlots = 5;
    public const float EventImportSide = 26f;

    /// <summary>Set for an event factory: its visuals and its categories' unlock models, which the event imports show.</summary>
    public FactoryVisualsConfig? EventImportVisuals { get; set; }
    public IReadOnlyList<RecipeCategoryUnlockModel> RecipeCategoryUnlockModels { get; set; } = [];

    /// <summary>The goods the warehouse brings in; with none its import icons stay hidden.</summary>
    public IReadOnlyList<Resource> ImportResources { get; set; } = [];

    /// <summary>The hire panel the manager's figure opens, over the card.</summary>
    public ManagerUiView ManagerPanel { get; private set; } = null!;
    public IReadOnlyList<Text> SoldLabels => _soldLabels;

    /// <summary>The arrows beside the card for each step of levels the cash buys now.</summary>
    public MultiLevelView LevelArrows { get; private set; } = null!;

    /// <summary>The step sizes the arrows stand for, smallest first.</summary>
    public static readonly IReadOnlyList<int> ArrowSteps = [1, 10, 50];

    /// <summary>The width of one step's cell on the wall (canvas units).</summary>
    public const float ArrowCellWidth = 54;

    private readonly List<(Text Label, int Step)> _arrowLabels = new();

    /// <summary>The market's floating sale labels; the warehouse has none.</summary>
    public SaleView? Sale { get; private set; }

    private readonly List<Text> _soldLabels = new();
    private (Color Normal, Color Highlighted) _levelUpTints;

    public Vector2 Position => Root.AnchoredPosition;

    public static TransportBuildingView Create(SceneObject parent, bool isWarehouse)
    {
        var root = RectTransform.Create(isWarehouse ? "Warehouse" : "Market", parent).Place(new Vector2(0, 1), Size, default, new Vector2(0.5f, 0.5f));
        var view = root.SceneObject.AddComponent<TransportBuildingView>();
        view.Root = root;
        view.IsWarehouse = isWarehouse;
        var o = root.SceneObject;
        var body = UiBuilder.CreateImage(o, "Building", Size, isWarehouse ? SpriteLibrary.Teal : SpriteLibrary.Bronze, "PanelBlue");
        body.Type = ImageType.Sliced;
        body.RaycastTarget = false;
        // From the top: title, level, the level-up button, the transporters and the next one on two lines, the rate,
        // and the manager's row (figure, label, hire button). Every text is at least 24 reference pixels high (12 px in the window).
        view.Title = Line(o, "Title", 32, 112);
        view.Title.FontStyle = FontStyle.Bold;
        if (isWarehouse) o.AddComponent<WarehouseLocalizationView>().Bind(view.Title);
        else o.AddComponent<MarketLocalizationView>().Bind(view.Title);
        view.LevelText = Line(o, "Level", 24, 80);
        // As wide as the card allows, so "level up" and its price stay on one line in the longer languages.
        view.LevelUpButton = UiBuilder.CreateButton(o, "Level Up", "", new Vector2(320, 54), "ButtonGreen", 24);
        view.LevelUpButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, 36);
        view._levelUpTints = (view.LevelUpButton.NormalColor, view.LevelUpButton.HighlightedColor);
        view.TransportersText = Line(o, "Transporters", 24, -5);
        view.NextTransporterText = Line(o, "Next Transporter", 24, -34);
        view.RateText = Line(o, "Rate", 24, -63);
        view.ManagerFigure = UiBuilder.CreateImage(o, "Manager Figure", new Vector2(40, 40), SpriteLibrary.Purple, "circle");
        view.ManagerFigure.RectTransform.AnchoredPosition = new Vector2(-146, -106);
        var openPanel = view.ManagerFigure.SceneObject.AddComponent<Button>();
        openPanel.TargetGraphic = view.ManagerFigure;
        // The label starts right of the figure and holds the longest name (Russian "Менеджер") clear of the load of the
        // transporter waiting below the card; the hire button is as tall as two lines, so a long verb ("Einstellen")
        // puts the price on a second line inside it.
        view.ManagerText = UiBuilder.CreateText(o, "Manager", "", 24, new Vector2(124, 30), Color.White, TextAnchor.MiddleLeft);
        view.ManagerText.RectTransform.AnchoredPosition = new Vector2(-64, -106);
        view.ManagerText.RaycastTarget = false;
        // The offer holds the hire button: a tutorial may keep the offer hidden, the view hides the button once hired.
        view.ManagerOffer = RectTransform.Create("Manager Offer", o).Place(new Vector2(0.5f, 0.5f), new Vector2(150, 58), new Vector2(88, -106)).SceneObject;
        view.HireButton = UiBuilder.CreateButton(view.ManagerOffer, "Hire Manager", "", new Vector2(150, 58), "ButtonBlue", 24);
        // Tutorial arrows stand where the card has no text: beside the warehouse (the floor between the buildings), and
        // under the market's hire button, to the left of its level-up button.
        TutorialArrowPlacement.Set(view.HireButton.SceneObject, isWarehouse ? TutorialArrowSide.Right : TutorialArrowSide.Below);
        TutorialArrowPlacement.Set(view.LevelUpButton.SceneObject, isWarehouse ? TutorialArrowSide.Right : TutorialArrowSide.Left);
        for (var i = 0; i < 3; i++)
        {
            // The sales rise in the band right under the market's card, under its left half (the right column of the
            // HUD stands under its right half), above where its transporters wait, and stop short of its edge: the wall
            // beside the card holds the step arrows and the bells' buttons, which a rising label would land on.
            // A deep green: the light green of the buttons does not read on the floor it rises over.
            var label = UiBuilder.CreateText(o, "Sold " + i, "", 28, new Vector2(SoldLabelWidth, 36), SoldColour, TextAnchor.MiddleLeft);
            label.RectTransform.AnchoredPosition = new Vector2((-Size.X + SoldLabelWidth) / 2 + 8, -Size.Y / 2 - 20 - SaleView.Rise);
            label.SceneObject.SetActive(false);
            view._soldLabels.Add(label);
        }
        view.WarningSign = UiBuilder.CreateImage(o, "Warning Sign", new Vector2(40, 40), SpriteLibrary.Red, "circle");
        view.WarningSign.RectTransform.AnchoredPosition = new Vector2(Size.X / 2 - 26, Size.Y / 2 - 26);
        view.WarningSign.RaycastTarget = false;
        // A red disc with a white bang: the building holds production back.
        var bang = UiBuilder.CreateText(view.WarningSign.SceneObject, "Mark", "!", 32, new Vector2(40, 40), Color.White, TextAnchor.MiddleCenter);
        bang.FontStyle = FontStyle.Bold;
        bang.RaycastTarget = false;
        view.Building = isWarehouse ? o.AddComponent<WarehouseView>() : o.AddComponent<MarketView>();
        view.Building.OpenLevelPanel = view.LevelUpButton;
        view.Building.WarningSign = view.WarningSign;
        if (isWarehouse)
        {
            var imports = RectTransform.Create("Imports", o).Place(new Vector2(0.5f, 0.5f), new Vector2(70, 32), new Vector2(-Size.X / 2 + 35, Size.Y / 2 - 28)).SceneObject;
            view.Imports = imports.AddComponent<WarehouseImportsView>();
            view.Imports.RegularImportsParent = imports;
            view.Imports.ResourceImages = Enumerable.Range(0, 2).Select(i =>
            {
                var icon = UiBuilder.CreateImage(imports, "Import " + (i + 1), new Vector2(32, 32), Color.White);
                icon.RectTransform.AnchoredPosition = new Vector2(-17 + 34 * i, 0);
                icon.PreserveAspect = true;
                icon.RaycastTarget = false;
                return icon;
            }).ToList();
            // An event factory shows its five categories' goods instead, two by two down the same corner, left of the
            // title and above the level-up button.
            var events = RectTransform.Create("Event Imports", o).Place(new Vector2(0.5f, 0.5f), new Vector2(EventImportSide * 2, EventImportSide * 3),
                new Vector2(-Size.X / 2 + 8 + EventImportSide, Size.Y / 2 - 4 - EventImportSide * 1.5f)).SceneObject;
            view.EventImports = EventWarehouseImportsView.Create(events, EventImportSlots, EventImportSide);
            view.EventImports.RegularImportsParent = imports;
            for (var i = 0; i < EventImportSlots; i++)
            {
                var place = events.Transform.GetChild(i).SceneObject.GetComponent<RectTransform>()!;
                place.AnchoredPosition = new Vector2(EventImportSide / 2 + i % 2 * EventImportSide, (1 - i / 2) * EventImportSide);
            }
            events.SetActive(false);
        }
        view.Manager = o.AddComponent<ManagerView>();
        view.Manager.Figure = view.ManagerFigure;
        view.Manager.FigureColor = SpriteLibrary.Purple;
        view.Manager.HiredPicture = SpriteLibrary.Get("WorkerPurple");
        view.Manager.OpenManagerPanel = openPanel;
        view.Manager.HireButton = view.HireButton;
        view.ManagerPanel = ManagerUiView.Create(o, isWarehouse ? ManagerUiView.ManagerType.Warehouse : ManagerUiView.ManagerType.Market, SpriteLibrary.Purple);
        if (!isWarehouse) view.Sale = o.AddComponent<SaleView>();
        view.CreateLevelArrows(isWarehouse);
        return view;
    }

    /// <summary>
    /// One arrow per step, in a row on the wall beside the card (right of the warehouse, left of the market), each on a
    /// dark tile with its step under it. The wall between the two cards is 360 units wide and holds both rows: each step
    /// has a cell of its own, its tile and label inside it, narrow enough that the tiles stay apart at the top of their
    /// pulse (scale 1.2), and a gap between the two rows.
    /// </summary>
    private void CreateLevelArrows(bool isWarehouse)
    {
        const float cell = ArrowCellWidth, tile = cell / MultiLevelView.MaxArrowScale - 1, arrow = 30, inset = 8, y = 89, height = 66;
        var side = isWarehouse ? 1 : -1;
        var arrows = RectTransform.Create("Level Arrows", SceneObject).Place(new Vector2(0.5f, 0.5f), Vector2.Zero).SceneObject;
        LevelArrows = arrows.AddComponent<MultiLevelView>();
        for (var i = 0; i < ArrowSteps.Count; i++)
        {
            var x = side * (Size.X / 2 + inset + cell / 2 + i * cell);
            var holder = RectTransform.Create("Arrow " + ArrowSteps[i], arrows).Place(new Vector2(0.5f, 0.5f), new Vector2(tile, height), new Vector2(x, y)).SceneObject;
            var plate = UiBuilder.CreateImage(holder, "Plate", new Vector2(tile, height), StepPlateColour, "PanelWhite");
            plate.Type = ImageType.Sliced;
            plate.RaycastTarget = false;
            var image = UiBuilder.CreateImage(holder, "Arrow", new Vector2(arrow, arrow), SpriteLibrary.Green, "arrow_up_white");
            image.RectTransform.AnchoredPosition = new Vector2(0, 14);
            image.RaycastTarget = false;
            var label = UiBuilder.CreateText(holder, "Step", "", 24, new Vector2(tile - 2, 28), Color.White, TextAnchor.MiddleCenter);
            label.RectTransform.AnchoredPosition = new Vector2(0, -17);
            label.RaycastTarget = false;
            _arrowLabels.Add((label, ArrowSteps[i]));
            LevelArrows.LevelUpSettings.Add(new MultiLevelSettings { UpgradeAvailableImage = holder, LevelToShowAt = ArrowSteps[i] });
            holder.SetActive(false);
        }
    }

    private static Text Line(SceneObject o, string name, float size, float y)
    {
        var t = UiBuilder.CreateText(o, name, "", size, new Vector2(330, size + 8), Color.White, TextAnchor.MiddleCenter);
        t.RectTransform.AnchoredPosition = new Vector2(0, y);
        t.RaycastTarget = false;
        return t;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var level = LevelModel ?? throw new InvalidOperationException(Name + " has no level");
        var manager = ManagerModel ?? throw new InvalidOperationException(Name + " has no manager");
        var cash = CashModel ?? throw new InvalidOperationException(Name + " has no cash");
        Building.LevelPanel = LevelPanel;
        Building.BuyOneLevel = () =>
        {
            if (LevelUpWithCash != null) LevelUpWithCash(1);
            else LevelController?.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        };
        Building.ProductionBottleneck = ProductionBottleneck;
        Building.BottleneckIndicatorsEnabled = BottleneckIndicatorsEnabled;
        Building.Initialize(d);
        void NeedMoreCash() => PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash));
        LevelUpButton.NotInteractableClick.Subscribe(_ => NeedMoreCash()).AddTo(d);
        Manager.ManagerModel = manager;
        Manager.ManagerController = ManagerController;
        Manager.NotEnoughCash = NeedMoreCash;
        // The open panel is drawn over the transporters and labels around the card; closed, the card goes back in place.
        var cardIndex = -1;
        Manager.OpenManagerPanel!.OnClickAsObservable().Subscribe(_ =>
        {
            if (ManagerPanel.IsOpen) return;
            cardIndex = SceneObject.Transform.GetSiblingIndex();
            SceneObject.Transform.SetAsLastSibling();
            ManagerPanel.Open();
        }).AddTo(d);
        ManagerPanel.Closed = () =>
        {
            if (cardIndex >= 0) SceneObject.Transform.SetSiblingIndex(cardIndex);
            cardIndex = -1;
        };
        Manager.Initialize(d);
        if (EventImports != null && EventImportVisuals != null)
        {
            EventImports.FactoryVisualsConfig = EventImportVisuals;
            EventImports.RecipeCategoryUnlockModels = RecipeCategoryUnlockModels;
            EventImports.Initialize(d);
        }
        if (Imports != null)
        {
            Imports.SceneObject.SetActive(ImportResources.Count > 0);
            if (ImportResources.Count > 0)
            {
                Imports.ImportResources = ImportResources;
                Imports.Initialize(d);
            }
        }
        ManagerPanel.Factory = Factory;
        ManagerPanel.ManagerModel = manager;
        ManagerPanel.ManagerController = ManagerController;
        ManagerPanel.NotEnoughCash = NeedMoreCash;
        ManagerPanel.Initialize(d);
        Observable.Merge(level.Level.AsUnitObservable(), cash.Amount.AsUnitObservable(), level.LevelUpAvailable.AsUnitObservable())
            .Subscribe(_ => Localize()).AddTo(d);
        SpawnerModel?.NumberOfTransporters.Subscribe(_ => Localize()).AddTo(d);
        RateModel?.TransportedPerSecond.Subscribe(_ => Localize()).AddTo(d);
        var levelView = SceneObject.AddComponent<LevelView>();
        levelView.UpgradeLevel = LevelText;
        levelView.LevelModel = level;
        levelView.Initialize(d);
        // The arrows show only while a level-up is available at all.
        var available = SceneObject.AddComponent<LevelupAvailableView>();
        available.ObjectsVisibleWhenAvailable = [LevelArrows.SceneObject];
        available.LevelModel = level;
        available.Initialize(d);
        if (LevelModel != null && CashModel != null)
        {
            LevelArrows.LevelModel = LevelModel;
            LevelArrows.CashModel = CashModel;
            LevelArrows.Initialize(d);
        }
        if (Sale != null && SaleController != null)
        {
            Sale.SoldDisplays = _soldLabels;
            Sale.SaleController = SaleController;
            Sale.Factory = Factory;
            Sale.TimeProvider = TimeProvider;
            Sale.Initialize(d);
        }
    }

    protected override void Localize()
    {
        if (LevelModel == null || ManagerModel == null || CashModel == null) return;
        foreach (var (label, step) in _arrowLabels) label.Value = LocalizationService.MultiLevelupDisplay(step);
        var l = LevelModel.Level.CurrentValue;
        var atMax = LevelModel.AtMaxLevel();
        // With a panel the button opens it whatever the cash; the panel's own button buys. While the cash does not buy
        // the level it names, it keeps the greyed look of a buy out of reach, as the other buttons on the floor do.
        var affordable = !atMax && LevelModel.CanLevelUp(1, CashModel.Amount.CurrentValue);
        LevelUpButton.Interactable = LevelPanel != null || affordable;
        var greyed = !atMax && !affordable;
        LevelUpButton.NormalColor = greyed ? LevelUpButton.DisabledColor : _levelUpTints.Normal;
        LevelUpButton.HighlightedColor = greyed ? LevelUpButton.DisabledColor : _levelUpTints.Highlighted;
        SetLabel(LevelUpButton, atMax
            ? LocalizationService.GetLocalizedTerm(LocaKeys.MaxLevel)
            : LocalizationService.GetLocalizedTerm(LocaKeys.LevelUp) + " " + LocalizationService.CashAmount(Factory, LevelModel.GetLevelUpCost(1), false));
        if (SpawnerModel != null)
        {
            var n = SpawnerModel.NumberOfTransporters.CurrentValue;
            var max = SpawnerModel.Data.GetNumberOfTransporters(LevelModel.MaxLevel);
            TransportersText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Transporters) + ": " + n;
            NextTransporterText.Value = n < max
                ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.NextLvl, SpawnerModel.NextLevelWhichAddsTransporters.CurrentValue)
                : LocalizationService.GetLocalizedTerm(LocaKeys.MaxLevelLabel);
        }
        if (RateModel != null)
        {
            var perMinute = RateModel.TransportedPerSecond.CurrentValue * 60;
            // The transporters' capacity, what they carry when the floor asks for all of it.
            RateText.Value = IsWarehouse
                ? LocalizationService.GetLocalizedTerm(LocaKeys.SupplyUpToPerMinute) + " " + LocalizationService.AmountPerMinute(perMinute)
                : LocalizationService.GetLocalizedTerm(LocaKeys.SellsUpToPerMinute) + " " + LocalizationService.GetFormattedLocalizationTerm(LocaKeys.PerMinute, LocalizationService.CashAmount(Factory, perMinute, false));
        }
        ManagerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Manager);
        SetLabel(HireButton, LocalizationService.GetLocalizedTerm(LocaKeys.Hire) + " " + LocalizationService.CashAmount(Factory, ManagerModel.PurchaseCost.CurrentValue, false));
    }

    private static void SetLabel(Button button, string text)
    {
        var label = button.SceneObject.GetComponentInChildren<Text>();
        if (label != null) label.Value = text;
    }

    protected override void Update()
    {
        if (Disposer == null) return;
        // A tutorial arrow pointing at the level-up button stands where the step arrows are: they give way while it shows.
        var group = LevelArrows.SceneObject.GetComponent<CanvasGroup>() ?? LevelArrows.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = PointedAt(LevelUpButton.SceneObject) ? 0f : 1f;
    }

    /// <summary>Whether a tutorial arrow shows on <paramref name="target"/> (its view's arrow is under the target).</summary>
    private static bool PointedAt(SceneObject target)
    {
        foreach (var child in target.Children)
            if (child.ActiveInHierarchy && child.FindChild(TutorialViewTemplate.ArrowName) is { ActiveInHierarchy: true })
                return true;
        return false;
    }

    protected override void OnDispose() { }
}
