/*
 * Holds the latest result of an idle cash calculation as reactive values that views can watch but
 * only this class can write. SetAmounts copies a calculator's figures in, and writing the total
 * also drives the doubled and tripled amounts through a subscription made in the constructor. The
 * per-second rate can also be set by itself between calculations. The idle cash factor is not
 * stored here but asked of the injected data at each read, so a change to it notifies nobody.
 */
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.IdleCash;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// A factory's idle cash to collect, its base and one bonus per boost, and the ×2 and ×3 amounts. The ×2 and ×3 amounts
/// carry the idle-cash ad-boost skill's factor (at least 1) and follow the total only, with the factor of that moment.
/// </summary>
public sealed class IdleModel : AbstractBoostableModel, IBoostedIdleModel
{
    public const double RewardedVideoFactor = 2;
    public const double RewardedSuperCashFactor = 3;

    private readonly IIdleCashData _idleCashData;
    private readonly ReactiveProperty<double> _total = new(0);
    private readonly ReactiveProperty<double> _base = new(0);
    private readonly ReactiveProperty<double> _salesBonus = new(0);
    private readonly ReactiveProperty<double> _adBonus = new(0);
    private readonly ReactiveProperty<double> _idleBonus = new(0);
    private readonly ReactiveProperty<double> _consumableBonus = new(0);
    private readonly ReactiveProperty<double> _socialBonus = new(0);
    private readonly ReactiveProperty<double> _vipBonus = new(0);
    private readonly ReactiveProperty<double> _boostedPerSecond = new(0);
    private readonly ReactiveProperty<double> _rewardedVideo = new(0);
    private readonly ReactiveProperty<double> _tripled = new(0);

    public IdleModel(IIdleCashData idleCashData)
    {
        _idleCashData = idleCashData ?? throw new ArgumentNullException(nameof(idleCashData));
        foreach (var p in new[] { _total, _base, _salesBonus, _adBonus, _idleBonus, _consumableBonus, _socialBonus, _vipBonus, _boostedPerSecond, _rewardedVideo, _tripled })
            p.AddTo(Disposer);
        // Subscribing runs the handler at once with the initial 0, so the inherited boost factor
        // must already be readable here. With a total of 100 and a factor of 1.5, the two amounts
        // become 300 and 450.
        _total.Subscribe(total =>
        {
            _rewardedVideo.Value = RewardedVideoFactor * total * TotalMultiplicativeBoostFactor.CurrentValue;
            _tripled.Value = RewardedSuperCashFactor * total * TotalMultiplicativeBoostFactor.CurrentValue;
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect => _total;
    public ReadOnlyReactiveProperty<double> BaseIdleCash => _base;
    public ReadOnlyReactiveProperty<double> PermanentSalesCashBoostBonus => _salesBonus;
    public ReadOnlyReactiveProperty<double> AdCampaignIdleCashBonus => _adBonus;
    public ReadOnlyReactiveProperty<double> PermanentIdleCashBoostBonus => _idleBonus;
    public ReadOnlyReactiveProperty<double> ConsumableBoostCashBonus => _consumableBonus;
    public ReadOnlyReactiveProperty<double> SocialBonus => _socialBonus;
    public ReadOnlyReactiveProperty<double> VipBonus => _vipBonus;
    public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => _boostedPerSecond;
    public ReadOnlyReactiveProperty<double> RewardedVideoCashToCollect => _rewardedVideo;
    public ReadOnlyReactiveProperty<double> TripledIdleCashToCollect => _tripled;

    public double IdleCashFactor => _idleCashData.GetIdleCashFactor();

    /// <summary>Writes one calculation: the total (notifying on change), then every part (notifying always), then the rate.</summary>
    public void SetAmounts(IdleCashCalculator c)
    {
        ArgumentNullException.ThrowIfNull(c);
        // This write updates the doubled and tripled amounts before it returns, while the parts
        // below still hold the previous calculation. A subscriber that needs total and parts to
        // agree should react to a part written later, not to the total.
        _total.Value = c.TotalIdleCash;
        Force(_base, c.BaseIdleCash);
        Force(_idleBonus, c.PermanentBoostedIdleCash);
        Force(_adBonus, c.AdCampaignBoostedIdleCash);
        Force(_salesBonus, c.SalesBoostedIdleCash);
        Force(_consumableBonus, c.ConsumableBoostedIdleCash);
        Force(_socialBonus, c.SocialBoost);
        Force(_vipBonus, c.VipBoost);
        SetBoostedIdleCashPerSecond(c.BoostedIdleCashPerSecond);
    }

    public void SetBoostedIdleCashPerSecond(double value) => _boostedPerSecond.Value = value;

    /// <summary>
    /// Without VIP the result is the whole current total, not 0.
    /// </summary>
    public double GetVipBonus(bool isVip) => isVip ? _vipBonus.Value : _total.Value;

    /// <summary>
    /// Divides the idle factor back out of the rate: 50 per second at a factor of 0.1 gives 500.
    /// </summary>
    public double GetBoostedIdleCashAsActiveProductionPerSecond() => _boostedPerSecond.Value / IdleCashFactor;

    /// <summary>
    /// Assigning an equal value to a ReactiveProperty is silent, so that case notifies explicitly;
    /// either branch notifies exactly once. Equals, unlike ==, also treats NaN as equal to NaN.
    /// </summary>
    private static void Force(ReactiveProperty<double> p, double value)
    {
        if (p.Value.Equals(value)) p.ForceNotify();
        else p.Value = value;
    }
}
