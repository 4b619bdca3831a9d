/*
 * Joins a factory's saved prestige state with its level data and publishes the results as reactive
 * values. The model does not watch its own saved level: outside code must call
 * UpdatePrestigeBoostForLevel and UpdateRewardsForLevel with the level it wants shown, and until
 * then the factor stays 1 and the rewards 0. The star boost is the exception, as subscriptions set
 * up in the constructor recompute it whenever the base reward or the inherited additive factor
 * changes. The AtLevel methods compute on demand and leave the published values alone.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>
/// A factory's prestige: the saved level and pending-rewards flag, the income factor at the current level, and the
/// rewards of the next prestige (stars before and after boosts, the chest item if any). The inherited boost factors
/// (skills and the prestige-points trophy) boost the star reward additively.
/// </summary>
public sealed class PrestigeModel : AbstractBoostableModel, IPrestigeBoostFactorStandIn
{
    private readonly PrestigeSavegame _savegame;
    private readonly TimedSavegame _lastPrestigeTimeStamp;
    private readonly IPrestigeBoostFactorData _boostData;
    private readonly PrestigeRewardImporterAdapter _rewardData;
    /// <summary>
    /// Starts at 1, the neutral multiplier, so that income is unchanged until a level's factor is
    /// loaded.
    /// </summary>
    private readonly ReactiveProperty<double> _prestigeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _baseCurrencyReward = new(0);
    private readonly ReactiveProperty<double> _currencyRewardBoost = new(0);
    private readonly ReactiveProperty<double> _prestigeBoostSkillBoostFactor = new(0);

    public PrestigeModel(Factory factory, PrestigeSavegame savegame, TimedSavegame lastPrestigeTimeStamp, IPrestigeBoostFactorData boostData,
        PrestigeRewardImporterAdapter rewardData)
    {
        Factory = factory;
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _lastPrestigeTimeStamp = lastPrestigeTimeStamp ?? throw new ArgumentNullException(nameof(lastPrestigeTimeStamp));
        _boostData = boostData ?? throw new ArgumentNullException(nameof(boostData));
        _rewardData = rewardData ?? throw new ArgumentNullException(nameof(rewardData));
        foreach (var p in new[] { _prestigeBoostFactor, _baseCurrencyReward, _currencyRewardBoost, _prestigeBoostSkillBoostFactor }) p.AddTo(Disposer);
        // Subscribing emits the current value at once, so the boost is already computed during
        // construction.
        _baseCurrencyReward.Subscribe(_ => UpdateBoostGain()).AddTo(Disposer);
        TotalAdditiveBoostFactor.Subscribe(_ => UpdateBoostGain()).AddTo(Disposer);
    }

    public Factory Factory { get; }
    public ReadOnlyReactiveProperty<int> PrestigeLevel => _savegame.PrestigeLevelSavegame.Level;

    /// <summary>True while the rewards of the last prestige are still to be shown and paid (the saved banner flag).</summary>
    public ReadOnlyReactiveProperty<bool> HasReceivedLastPrestigeRewards => _savegame.ShouldShowBanner.IsPurchased;

    public ReadOnlyReactiveProperty<double> PrestigeBoostFactor => _prestigeBoostFactor;
    public ReadOnlyReactiveProperty<double> BaseCurrencyReward => _baseCurrencyReward;
    public ReadOnlyReactiveProperty<double> CurrencyRewardBoost => _currencyRewardBoost;
    public ReadOnlyReactiveProperty<double> PrestigeBoostSkillBoostFactor => _prestigeBoostSkillBoostFactor;
    public IRewardItemModel? ItemReward { get; private set; }
    /// <summary>
    /// Looks at the chest item only: with stars but no item, or with an item amount of 0, this is
    /// false.
    /// </summary>
    public bool HasRewardsForNextLevel => ItemReward is { Amount: > 0 };
    public bool HasPrestigedOnce => PrestigeLevel.CurrentValue > 0;
    /// <summary>
    /// The timed savegame's expiration field holds the moment of the last prestige here, not a
    /// deadline.
    /// </summary>
    public DateTime LastPrestigeTime => _lastPrestigeTimeStamp.ExpirationTime.Value;

    /// <summary>
    /// The skill factor starts at 0, and the floor of 1 keeps that from wiping out the level's
    /// factor: a level factor of 3 stays 3 with skill 0 and becomes 3.6 with skill 1.2.
    /// </summary>
    public double GetPrestigeBoostFactorAtLevel(int level) =>
        _boostData.GetPrestigeBoostFactor(level) * Math.Max(1, _prestigeBoostSkillBoostFactor.Value);

    public double GetCurrencyRewardAtLevel(int level) => _rewardData.GetPrestigeCurrencyReward(level);

    public IReadOnlyList<IRewardItemModel> GetItemRewardsAtLevel(int level) => _rewardData.GetRewardItems(level);

    /// <summary>The stars a prestige to <paramref name="level"/> pays with the boosts of this moment.</summary>
    public double GetTotalCurrencyRewardAtLevel(int level)
    {
        // The additive factor counts from 1, so only the part above 1 is extra: 200 stars at
        // factor 1.5 give 200 + 200 * 0.5 = 300.
        var r = GetCurrencyRewardAtLevel(level);
        return r + r * (TotalAdditiveBoostFactor.CurrentValue - 1);
    }

    public void UpdatePrestigeBoostForLevel(int level) => _prestigeBoostFactor.Value = GetPrestigeBoostFactorAtLevel(level);

    /// <summary>
    /// ItemReward is a plain property set last, so subscribers reacting to the new base reward
    /// still see the previous item. Only the first item of the level is kept, and an empty list
    /// clears it to null.
    /// </summary>
    public void UpdateRewardsForLevel(int level)
    {
        _baseCurrencyReward.Value = GetCurrencyRewardAtLevel(level);
        UpdateBoostGain();
        var items = GetItemRewardsAtLevel(level);
        ItemReward = items.Count > 0 ? items[0] : null;
    }

    /// <summary>
    /// Holds the extra stars alone, without the base: 200 at factor 1.5 gives 100, and factor 1
    /// gives 0.
    /// </summary>
    public void UpdateBoostGain() => _currencyRewardBoost.Value = _baseCurrencyReward.Value * (TotalAdditiveBoostFactor.CurrentValue - 1);

    public void SetLastPrestigeTimeStamp(DateTime time) => _lastPrestigeTimeStamp.ExpirationTime.Value = time;

    /// <summary>
    /// Pass true while rewards are still owed and false once they are paid; the saved banner flag
    /// takes the value as it is.
    /// </summary>
    public void SetHasReceivedLastPrestigeRewards(bool pending) => _savegame.ShouldShowBanner.IsPurchased.Value = pending;

    /// <summary>
    /// Only stores the factor. PrestigeBoostFactor keeps its earlier value until
    /// UpdatePrestigeBoostForLevel runs again.
    /// </summary>
    public void SetPrestigeBoostSkillBoostFactor(double value) => _prestigeBoostSkillBoostFactor.Value = value;
}
