/*
 * Builds the daily-rewards window in code and ties it to its models. Create lays out the canvas,
 * window, texts, close button, item area and collect button, and returns a view whose
 * VisibleModel, Model and Claim are still null. All three must be set before Setup runs, and day
 * items go through AddItem, which positions them in the grid that Create sized. After Setup the
 * subscriptions drive the panel: visibility switches the whole object, claimability the collect
 * button, and a click goes to the claim controller.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The daily-rewards panel: title, subtitle, one item per day of the cycle in day order and the collect button,
/// which claims today's reward while one may be claimed.
/// </summary>
public sealed class DailyRewardsView : AbstractView
{
    public const string PanelName = "Daily Rewards Panel";
    public const string CollectButtonName = "Collect Button";
    public const float WindowWidth = 960;

    public Text? Title { get; set; }
    public Text? Subtitle { get; set; }
    public Button? CollectButton { get; set; }
    public Text? CollectLabel { get; set; }
    public SceneObject? ItemsParent { get; set; }
    public CloseVisibleView? Close { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public DailyRewardsModel? Model { get; set; }
    public ClaimDailyRewardController? Claim { get; set; }

    public List<DailyRewardsItemView> Items { get; } = new();

    /// <summary>The panel with room for <paramref name="days"/> items in rows of <paramref name="columns"/>.</summary>
    public static DailyRewardsView Create(Transform parent, int sortingOrder, int days, int columns)
    {
        var rect = RectTransform.Create(PanelName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // Integer division rounded up, so a partly filled last row still gets its height: 7 days
        // in 4 columns give 10 / 4 = 2 rows, 8 days give 11 / 4 = 2. Columns must not be 0.
        var rows = (days + columns - 1) / columns;
        // The 24 is the gap below each row and must match the step in AddItem, or the items no
        // longer fit the height reserved here.
        var gridHeight = rows * (DailyRewardsItemView.Size.Y + 24);
        // The 420 is what the grid does not use: 220 above it for the title lines, and 200 below,
        // where the collect button takes 50 to 170 from the bottom edge.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, 420 + gridHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<DailyRewardsView>();
        view.Title = Line(window.SceneObject, "Title", 60, -40, 90);
        view.Title.FontStyle = FontStyle.Bold;
        view.Subtitle = Line(window.SceneObject, "Subtitle", 38, -130, 70);
        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(100, 100), new(-24, -24), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        view.Close = close.SceneObject.AddComponent<CloseVisibleView>();
        view.Close.Bind(closeButton);
        var items = RectTransform.Create("Items", window.SceneObject).Place(new(0.5f, 1), new(WindowWidth - 40, gridHeight), new(0, -220), new(0.5f, 1));
        view.ItemsParent = items.SceneObject;
        // AddItem divides by this value, so it has to be the column count that gave the grid its
        // height.
        view.Columns = columns;
        var collect = UiBuilder.CreateButton(window.SceneObject, CollectButtonName, "", new(380, 120), "button", 48);
        collect.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(380, 120), new(0, 50), new(0.5f, 0));
        view.CollectButton = collect;
        // Takes the label from the button's first child; if that child has no Text, the label
        // stays null and Localize skips it.
        view.CollectLabel = collect.SceneObject.Children[0].GetComponent<Text>();
        return view;
    }

    public int Columns { get; private set; } = 4;

    /// <summary>Places a day's item in its row and column; a short last row is centred.</summary>
    public void AddItem(DailyRewardsItemView item, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(item);
        // The list keeps the order of the calls, while the position comes from index alone, so
        // calls in day order keep both in step. The count is the cycle's total, not the number
        // added so far.
        Items.Add(item);
        var row = index / Columns;
        // With 7 items in 4 columns, row 0 holds min(4, 7) = 4 and row 1 holds min(4, 7 - 4) = 3.
        var inRow = Math.Min(Columns, count - row * Columns);
        var column = index % Columns;
        var step = DailyRewardsItemView.Size + new Vector2(24, 24);
        // Offset from the centre in steps: three in a row give -1, 0, 1 and four give -1.5 to 1.5.
        // Dividing by 2f keeps the halves that an even row needs.
        var x = (column - (inRow - 1) / 2f) * step.X;
        item.GetComponent<RectTransform>()!.Place(new(0.5f, 1), DailyRewardsItemView.Size, new(x, -row * step.Y), new(0.5f, 1));
    }

    private static Text Line(SceneObject window, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(window, name, "", size, new(WindowWidth - 200, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 200, height), new(0, y), new(0.5f, 1));
        return text;
    }

    protected override void Setup()
    {
        // The three dependencies are checked before the first subscription, so a missing one fails
        // without leaving a half-wired panel.
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the daily rewards panel has no visible model.");
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the daily rewards panel has no model.");
        var claim = Claim ?? throw new InvalidOperationException(SceneObject.Name + ": the daily rewards panel has no claim controller.");
        visible.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
        model.IsClaimable.Subscribe(v => { if (CollectButton != null) CollectButton.Interactable = v; }).AddTo(Disposer!);
        // Binds to the button present now, so CollectButton has to be set before Setup.
        CollectButton?.OnClickAsObservable().Subscribe(_ => claim.ClaimCurrentReward()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.DailyRewards();
        if (Subtitle != null) Subtitle.Value = LocalizationService.DailyRewardsSubtitle();
        if (CollectLabel != null) CollectLabel.Value = LocalizationService.Collect();
    }

    protected override void OnDispose() { }
}
