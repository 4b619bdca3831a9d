using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The instant-cash video offer: watch a video for one instant-cash item. It opens when the unlocked workstation
/// slots change while a video is ready, the factory has its minimum of slots, and no video was watched anywhere and
/// the offer was not dismissed within <see cref="MinimumHoursSinceLastAd"/> hours. Closing it stamps the dismissal.
/// The offer's cash gain follows the factory's boosted idle income. How it opens is the creator's: the factory queues
/// it behind the panels the same purchase opens.
/// </summary>
public sealed class InstantCashPopUpAdOfferController : AbstractController, IVideoController
{
    public const int MinimumHoursSinceLastAd = 48;
    public const AdLocation InstantCashAdLocation = AdLocation.InstantCash;

    private readonly InstantCashItemType _itemType;
    private readonly double _instantTimeSeconds;
    private readonly IBoostedIdleModel _idleCash;
    private readonly Factory _factory;
    private readonly LocalAdStatisticsModel _adStatistics;
    private readonly ReadOnlyReactiveProperty<int> _unlockedSlots;
    private readonly PopUpOfferConfig _config;
    private readonly IRewardedVideoService _video;
    private readonly ITimeService _time;
    private readonly Action<InstantCashItemType, int> _receiveWithUsagePrompt;
    private readonly TimestampModel _lastDismissed;
    private readonly ReactiveProperty<double> _cashGain = new(0);
    private readonly Subject<Unit> _claimed = new();

    public InstantCashPopUpAdOfferController(InstantCashItemType itemType, double instantTimeSeconds, IBoostedIdleModel idleCash, Factory factory,
        LocalAdStatisticsModel adStatistics, ReadOnlyReactiveProperty<int> unlockedSlots, PopUpOfferConfig config, IRewardedVideoService video, ITimeService time,
        Action<InstantCashItemType, int> receiveWithUsagePrompt, TimestampModel lastDismissed, IVisibleModel popUpModel, IVisibleController popUp, Action? open = null)
    {
        _itemType = itemType;
        _instantTimeSeconds = instantTimeSeconds;
        _idleCash = idleCash ?? throw new ArgumentNullException(nameof(idleCash));
        _factory = factory;
        _adStatistics = adStatistics ?? throw new ArgumentNullException(nameof(adStatistics));
        _unlockedSlots = unlockedSlots ?? throw new ArgumentNullException(nameof(unlockedSlots));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _receiveWithUsagePrompt = receiveWithUsagePrompt ?? throw new ArgumentNullException(nameof(receiveWithUsagePrompt));
        _lastDismissed = lastDismissed ?? throw new ArgumentNullException(nameof(lastDismissed));
        ArgumentNullException.ThrowIfNull(popUpModel);
        PopUp = popUp ?? throw new ArgumentNullException(nameof(popUp));
        _cashGain.AddTo(Disposer);
        _claimed.AddTo(Disposer);

        idleCash.BoostedIdleCashPerSecond.Subscribe(_ => UpdateGain()).AddTo(Disposer);
        var show = open ?? popUp.Open;
        // The check at creation would open the pop-up only for the close below to shut it again: it is left out.
        unlockedSlots.Skip(1).Subscribe(_ =>
        {
            if (ShouldShowPanel()) show();
        }).AddTo(Disposer);
        // Only a close seen after an opening seen here counts as a dismissal: the close below of a pop-up opened at creation does not.
        popUpModel.Visible.Skip(1).Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => lastDismissed.SetTimestamp(time.ClientUtcNow)).AddTo(Disposer);
        popUp.Close(CloseSource.UiInteraction);
    }

    public IVisibleController PopUp { get; }
    public InstantCashItemType ItemType => _itemType;
    public double InstantTimeSeconds => _instantTimeSeconds;

    /// <summary>What the item pays now: the active-production-adjusted instant cash for its time, at least 0.</summary>
    public ReadOnlyReactiveProperty<double> CashGain => _cashGain;

    public Observable<Unit> OnInstantCashClaimed => _claimed;

    public bool ShouldShowPanel()
    {
        var now = _time.ClientUtcNow;
        var window = TimeSpan.FromHours(MinimumHoursSinceLastAd);
        return _video.State.CurrentValue == VideoState.Ready
               && _unlockedSlots.CurrentValue >= _config.GetMinimumWorkstationForFactory(_factory)
               && now - _adStatistics.LastAdWatchedTimestamp.CurrentValue >= window
               && now - _lastDismissed.Timestamp.CurrentValue >= window;
    }

    public void ShowVideo() => _video.Show(InstantCashAdLocation, result =>
    {
        if (result != RewardResult.Rewarded) return;
        _receiveWithUsagePrompt(_itemType, 1);
        _claimed.OnNext(Unit.Default);
    });

    private void UpdateGain() => _cashGain.Value = SuperCashCalculationUtil.GetActiveProductionAdjustedInstantCashAmountWithMinimum(_instantTimeSeconds, _idleCash);
}
