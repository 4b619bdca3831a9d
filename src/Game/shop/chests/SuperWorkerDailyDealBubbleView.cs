using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The HUD bubble of the super workers' daily deals: shown once the first chest was claimed while a deal of today is
/// not yet bought, with the time left until the deals change at local midnight. A tap opens the shop at the deals.
/// </summary>
public sealed class SuperWorkerDailyDealBubbleView : AbstractHudBubbleView
{
    public const string ObjectName = "Daily Deal Bubble";
    public static readonly TimeSpan TimerStep = TimeSpan.FromSeconds(1);

    public IReadOnlyList<DailyDealSuperWorkerSelectionModel> DailyDealSuperWorkerSelectionModels { get; set; } = [];
    public ITutorialModel? ChestClaimedOnceTutorialModel { get; set; }
    public ITimeService? TimeService { get; set; }
    public TimeProvider? Clock { get; set; }
    public Text? TimerText { get; set; }

    public Image? ChestImage { get; set; }

    public static SuperWorkerDailyDealBubbleView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<SuperWorkerDailyDealBubbleView>(parent, ObjectName, "ChestSilver", BubbleType.LimitedOfferAvailable,
            out var icon, out var label);
        view.ChestImage = icon;
        view.TimerText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        var tutorial = ChestClaimedOnceTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no chest tutorial.");
        var clock = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no clock.");
        Observable.Merge(DailyDealSuperWorkerSelectionModels.Select(m => m.IsPurchased.AsUnitObservable()).Append(tutorial.IsCompleted.AsUnitObservable()))
            .Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        Observable.Interval(TimerStep, clock).Subscribe(_ => UpdateTimer()).AddTo(Disposer!);
        UpdateTimer();
    }

    public override bool IsBubbleAvailable() =>
        ChestClaimedOnceTutorialModel!.IsCompleted.CurrentValue && DailyDealSuperWorkerSelectionModels.Any(m => !m.IsPurchased.CurrentValue);

    /// <summary>The time from now (client local time) to the next local midnight, in at most two units.</summary>
    private void UpdateTimer()
    {
        if (TimerText == null || TimeService == null) return;
        var now = TimeService.ClientLocalNow;
        TimerText.Value = LocalizationService.Time((now.Date.AddDays(1) - now).TotalSeconds, 2);
    }

    protected override void Localize() => UpdateTimer();
}
