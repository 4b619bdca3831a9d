using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The production overview: names the current bottleneck with its icon and description, and offers the matching
/// action (level up the warehouse or the market, scroll to the slots to unlock, assign a worker). Without a
/// bottleneck the action is hidden.
/// </summary>
public sealed class ProductionOverviewView : AbstractView
{
    public Text? Title { get; set; }
    public Text? Headline { get; set; }
    public Text? Description { get; set; }
    public Image? Icon { get; set; }
    public SceneObject? LevelUpArrow { get; set; }
    public Button? ActionButton { get; set; }
    public Text? ActionButtonText { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>Where the workers' activate-all section is placed.</summary>
    public RectTransform? ActivateAllParent { get; set; }
    /// <summary>The consumable boost section between the description and the activate-all section.</summary>
    public ProductionOverviewConsumableBoostView? BoostSection { get; set; }
    public RectTransform? Window { get; set; }

    /// <summary>The window's top part (title, headline, icon, description), and the margin under its lowest section.</summary>
    public const float TopPartHeight = 730;
    public const float BottomMargin = 60;

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public ProductionBottleneckModel? Model { get; set; }
    public SlotsModel? Slots { get; set; }
    public ProductionOverviewConfig? Config { get; set; }

    /// <summary>What the action button does for each bottleneck that has one.</summary>
    public Action? OpenWarehouseLevelUp { get; set; }
    public Action? OpenMarketLevelUp { get; set; }
    public Action? ScrollToBottom { get; set; }
    public Action? OpenWorkerAssignment { get; set; }

    private BottleneckType Type => Model?.BottleneckType.CurrentValue ?? BottleneckType.None;
    private Sequence? _bounce;

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the production overview has no model.");
        VisibleModel?.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        Observable.Merge(model.BottleneckType.AsUnitObservable(), model.BottleneckResource.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(d);
        Slots?.UnlockedSlots.Subscribe(_ => Refresh()).AddTo(d);
        ActionButton?.OnClickAsObservable().Subscribe(_ => Act()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        StartBounce();
    }

    /// <summary>
    /// The sections under the description stack up from the window's bottom, each over the next shown one (the action
    /// button, the activate-all section, the boost section), and the window is as tall as they and its top part need:
    /// a hidden section leaves no hole.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Window == null) return;
        var y = BottomMargin;
        Stack(ActionButton?.GetComponent<RectTransform>(), ActionButton?.SceneObject.ActiveSelf == true, 30);
        Stack(ActivateAllParent, ActivateAllParent?.SceneObject.Children.Any(c => c.ActiveSelf) == true, 5);
        Stack(BoostSection?.GetComponent<RectTransform>(), BoostSection?.SceneObject.ActiveSelf == true, 5);
        var height = y + TopPartHeight;
        if (Window.SizeDelta.Y != height) Window.SizeDelta = Window.SizeDelta with { Y = height };

        void Stack(RectTransform? section, bool shown, float gapAbove)
        {
            if (section == null || !shown) return;
            if (section.AnchoredPosition.Y != y) section.AnchoredPosition = section.AnchoredPosition with { Y = y };
            y += section.SizeDelta.Y + gapAbove;
        }
    }

    /// <summary>The icon bounces endlessly: up by the configured amount and to the configured scale, and back.</summary>
    private void StartBounce()
    {
        if (Icon == null || Config == null) return;
        var t = Icon.Transform;
        var duration = (float)Config.BounceDurationSeconds;
        _bounce = Tweens.Sequence()
            .Append(t.TweenScale((float)Config.BounceScale, duration))
            .Join(t.TweenBlendableLocalMoveBy(new System.Numerics.Vector3(0, (float)Config.BounceMoveBy, 0), duration))
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void Act()
    {
        switch (Type)
        {
            case BottleneckType.Warehouse: OpenWarehouseLevelUp?.Invoke(); break;
            case BottleneckType.Market: OpenMarketLevelUp?.Invoke(); break;
            case BottleneckType.WorkstationUnlock or BottleneckType.BarrierUnlock:
                Panel?.Close(CloseSource.UiInteraction);
                ScrollToBottom?.Invoke();
                break;
            case BottleneckType.Worker:
                Panel?.Close(CloseSource.UiInteraction);
                OpenWorkerAssignment?.Invoke();
                break;
            default: throw new InvalidOperationException("no Action for: " + Type);
        }
    }

    private void Refresh()
    {
        var type = Type;
        if (Icon != null && Config != null) Icon.Sprite = SpriteLibrary.Get(Config.GetIcon(type));
        LevelUpArrow?.SetActive(type is BottleneckType.None or BottleneckType.Warehouse or BottleneckType.Market or BottleneckType.Worker);
        ActionButton?.SceneObject.SetActive(type != BottleneckType.None);
        if (Description != null) Description.Value = LocalizationService.BottleneckDescription(type, (Slots?.UnlockedSlots.CurrentValue ?? 0) + 1);
        if (ActionButtonText != null)
            ActionButtonText.Value = type switch
            {
                BottleneckType.None => "",
                BottleneckType.WorkstationUnlock or BottleneckType.BarrierUnlock => LocalizationService.Unlock(),
                BottleneckType.Worker => LocalizationService.Assign(),
                _ => LocalizationService.LevelUp(),
            };
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.ProductionOverviewTitle();
        if (Headline != null) Headline.Value = LocalizationService.CurrentBottleneckHeadline();
        if (Model != null) Refresh();
    }

    protected override void OnDispose()
    {
        _bounce?.Kill();
        _bounce = null;
    }
}
