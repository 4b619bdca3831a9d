using System.Numerics;
using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;
using _Scripts.Entities.Managers;
using _Scripts.Entities.ResourceFlow;
using _Scripts.Entities.Selling;
using _Scripts.Entities.Transport;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Logistics;

/// <summary>
/// The warehouse or the market on the factory floor: its level with the level-up button, how many transporters it
/// has and where the next one comes, what they move per minute, and the manager's spot with its hire button. The
/// market also shows a short floating label for each sale.
/// </summary>
public sealed class TransportBuildingView : AbstractView, IFlowPoint
{
    public static readonly Vector2 Size = new(340, 280);
    private const float SoldLabelWidth = 200f;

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
    public Text Banner { get; private set; } = null!;
    public IReadOnlyList<Text> SoldLabels => _soldLabels;

    private readonly List<Text> _soldLabels = new();
    private readonly List<(Text Label, DateTimeOffset ShowAt, DateTimeOffset Until)> _pendingLabels = new();
    private readonly SoldLabelQueue _queue = new();
    private int _nextLabel;
    private DateTimeOffset _bannerUntil;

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
        // and the manager's row (figure, label, hire button). Every text is at least 22 reference pixels high.
        view.Title = Line(o, "Title", 32, 112);
        view.LevelText = Line(o, "Level", 24, 80);
        view.LevelUpButton = UiBuilder.CreateButton(o, "Level Up", "", new Vector2(280, 54), "ButtonGreen", 24);
        view.LevelUpButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, 36);
        view.TransportersText = Line(o, "Transporters", 22, -4);
        view.NextTransporterText = Line(o, "Next Transporter", 22, -30);
        view.RateText = Line(o, "Rate", 22, -56);
        view.ManagerFigure = UiBuilder.CreateImage(o, "Manager Figure", new Vector2(44, 44), SpriteLibrary.Purple, "circle");
        view.ManagerFigure.RectTransform.AnchoredPosition = new Vector2(-140, -104);
        view.ManagerText = UiBuilder.CreateText(o, "Manager", "", 22, new Vector2(112, 30), Color.White, TextAnchor.MiddleLeft);
        view.ManagerText.RectTransform.AnchoredPosition = new Vector2(-58, -104);
        view.ManagerText.RaycastTarget = false;
        // The offer holds the hire button: a tutorial may keep the offer hidden, the view hides the button once hired.
        view.ManagerOffer = RectTransform.Create("Manager Offer", o).Place(new Vector2(0.5f, 0.5f), new Vector2(150, 48), new Vector2(82, -104)).SceneObject;
        view.HireButton = UiBuilder.CreateButton(view.ManagerOffer, "Hire Manager", "", new Vector2(150, 48), "ButtonBlue", 22);
        // Tutorial arrows stand where the card has no text: beside the warehouse (the floor between the buildings), and
        // under the market's hire button, to the left of its level-up button.
        TutorialArrowPlacement.Set(view.HireButton.SceneObject, isWarehouse ? TutorialArrowSide.Right : TutorialArrowSide.Below);
        TutorialArrowPlacement.Set(view.LevelUpButton.SceneObject, isWarehouse ? TutorialArrowSide.Right : TutorialArrowSide.Left);
        view.Banner = UiBuilder.CreateText(o, "Banner", "", 24, new Vector2(320, 36), SpriteLibrary.Red, TextAnchor.MiddleCenter);
        view.Banner.RectTransform.AnchoredPosition = new Vector2(0, 0);
        for (var i = 0; i < 3; i++)
        {
            // The sales float up on the open floor beside the market's card, never into the HUD.
            var label = UiBuilder.CreateText(o, "Sold " + i, "", 28, new Vector2(SoldLabelWidth, 36), SpriteLibrary.Green, TextAnchor.MiddleRight);
            label.SceneObject.SetActive(false);
            view._soldLabels.Add(label);
        }
        return view;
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
        LevelUpButton.OnClickAsObservable().Subscribe(_ => LevelController?.LevelUpWithCash(1, CurrencySpendLocation.UnTracked)).AddTo(d);
        LevelUpButton.NotInteractableClick.Subscribe(_ => ShowBanner(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash))).AddTo(d);
        HireButton.OnClickAsObservable().Subscribe(_ => ManagerController?.BuyManager()).AddTo(d);
        HireButton.NotInteractableClick.Subscribe(_ =>
        {
            if (!manager.ManagerActive.CurrentValue) ShowBanner(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash));
        }).AddTo(d);
        manager.CanBuyManager.CombineLatest(manager.ManagerActive, (can, active) => can && !active)
            .Subscribe(on => HireButton.Interactable = on).AddTo(d);
        manager.ManagerActive.Subscribe(active =>
        {
            HireButton.SceneObject.SetActive(!active);
            ManagerFigure.Color = active ? SpriteLibrary.Purple : SpriteLibrary.Purple.WithAlpha(0.25f);
        }).AddTo(d);
        Observable.Merge(level.Level.AsUnitObservable(), cash.Amount.AsUnitObservable(), level.LevelUpAvailable.AsUnitObservable())
            .Subscribe(_ => Localize()).AddTo(d);
        SpawnerModel?.NumberOfTransporters.Subscribe(_ => Localize()).AddTo(d);
        RateModel?.TransportedPerSecond.Subscribe(_ => Localize()).AddTo(d);
        SaleController?.OnSaleCommand.Subscribe(OnSale).AddTo(d);
    }

    protected override void Localize()
    {
        if (LevelModel == null || ManagerModel == null || CashModel == null) return;
        Title.Value = "<b>" + LocalizationService.GetLocalizedTerm(IsWarehouse ? LocaKeys.Warehouse : LocaKeys.Market) + "</b>";
        var l = LevelModel.Level.CurrentValue;
        LevelText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.LevelNumber, l);
        var atMax = LevelModel.AtMaxLevel();
        LevelUpButton.Interactable = !atMax && LevelModel.CanLevelUp(1, CashModel.Amount.CurrentValue);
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
            RateText.Value = IsWarehouse
                ? LocalizationService.GetLocalizedTerm(LocaKeys.SupplyPerMinute) + " " + LocalizationService.AmountPerMinute(perMinute)
                : LocalizationService.GetLocalizedTerm(LocaKeys.SoldPerMinute) + " " + LocalizationService.CashAmount(Factory, perMinute, false) + "/min";
        }
        ManagerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Manager);
        SetLabel(HireButton, LocalizationService.GetLocalizedTerm(LocaKeys.Hire) + " " + LocalizationService.CashAmount(Factory, ManagerModel.PurchaseCost.CurrentValue, false));
    }

    private static void SetLabel(Button button, string text)
    {
        var label = button.SceneObject.GetComponentInChildren<Text>();
        if (label != null) label.Value = text;
    }

    private void ShowBanner(string text)
    {
        Banner.Value = text;
        _bannerUntil = Now + TimeSpan.FromSeconds(1.5);
    }

    private DateTimeOffset Now => (TimeProvider ?? System.TimeProvider.System).GetUtcNow();

    private void OnSale(CashWithBoost sale)
    {
        var delay = _queue.Schedule((Now - DateTimeOffset.UnixEpoch).TotalSeconds);
        if (delay == null) return;
        _nextLabel = (_nextLabel + 1) % _soldLabels.Count;
        var label = _soldLabels[_nextLabel];
        var left = sale.CashAmount >= 1 ? LocalizationService.CashAmount(Factory, sale.CashAmount, false) : "";
        var right = sale.BoostMultiplier > 1.001 ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.SoldBoost, Math.Round(sale.BoostMultiplier, 2)) : "";
        label.Value = $"{left} {right}";
        var at = Now + TimeSpan.FromSeconds(delay.Value);
        _pendingLabels.RemoveAll(p => p.Label == label);
        _pendingLabels.Add((label, at, at + TimeSpan.FromSeconds(2)));
    }

    protected override void Update()
    {
        if (Disposer == null) return;
        var now = Now;
        if (Banner.Value.Length > 0 && now > _bannerUntil) Banner.Value = "";
        for (var i = _pendingLabels.Count - 1; i >= 0; i--)
        {
            var (label, at, until) = _pendingLabels[i];
            if (now < at) continue;
            if (!label.SceneObject.ActiveSelf)
            {
                label.SceneObject.SetActive(true);
                _queue.Shown((now - DateTimeOffset.UnixEpoch).TotalSeconds);
            }
            var t = (float)Math.Clamp((now - at).TotalSeconds / 2, 0, 1);
            label.RectTransform.AnchoredPosition = new Vector2(-(Size.X + SoldLabelWidth) / 2 - 6, -40 + 80 * t);
            label.Color = SpriteLibrary.Green.WithAlpha(Math.Min(1, 5 * t) * (1 - t * t));
            if (now >= until)
            {
                label.SceneObject.SetActive(false);
                _pendingLabels.RemoveAt(i);
            }
        }
    }

    protected override void OnDispose() => _pendingLabels.Clear();
}
