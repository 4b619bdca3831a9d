using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>
/// Spends the paying currency for level-ups, raises the level and plays the fanfare. It keeps the model's flags and
/// reduction factor current: on every level change, every change of the currency amount and every change of the
/// reduction factor (each at once on construction).
/// </summary>
public class LevelController : AbstractController
{
    private readonly LevelCostReductionModel _levelCostReductionModel;

    public LevelController(LevelModel levelModel, ICurrencyModel currencyModel, ICurrencyController cashController,
        LevelCostReductionModel levelCostReductionModel, IEventBus eventBus)
    {
        LevelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        CurrencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        CashController = cashController ?? throw new ArgumentNullException(nameof(cashController));
        _levelCostReductionModel = levelCostReductionModel ?? throw new ArgumentNullException(nameof(levelCostReductionModel));
        EventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

        LevelModel.Level.Subscribe(_ => OnLevelChanged()).AddTo(Disposer);
        CurrencyModel.Amount.Subscribe(_ => UpdateNextLevelAvailable()).AddTo(Disposer);
        _levelCostReductionModel.LevelCostReductionFactor.Subscribe(_ => UpdateLevelUpCostReductionFactor()).AddTo(Disposer);
    }

    public LevelModel LevelModel { get; }
    /// <summary>The reduction this controller's level costs follow (trophies and abilities write it).</summary>
    public LevelCostReductionModel LevelCostReductionModel => _levelCostReductionModel;
    public ICurrencyModel CurrencyModel { get; }
    public ICurrencyController CashController { get; }
    public IEventBus EventBus { get; }

    /// <summary>
    /// Buys <paramref name="levels"/> levels when they are affordable and the currency controller accepts the spend;
    /// answers whether the level rose. A refused spend changes nothing.
    /// </summary>
    public bool LevelUpWithCash(int levels, CurrencySpendLocation spendLocation)
    {
        if (!LevelModel.CanLevelUp(levels, CurrencyModel.Amount.CurrentValue)) return false;
        if (!CashController.TrySpend(LevelModel.GetLevelUpCost(levels), spendLocation)) return false;
        LevelUp(levels);
        return true;
    }

    /// <summary>
    /// The level-up rule of every level-up panel: buys <paramref name="levels"/> levels with the paying currency and only
    /// then claims what they bring (none without <paramref name="rewards"/>); a refused spend buys and pays nothing.
    /// Answers whether the level rose.
    /// </summary>
    public bool LevelUpWithCash(int levels, ILevelUpRewards? rewards)
    {
        var before = LevelModel.Level.CurrentValue;
        if (!LevelUpWithCash(levels, CurrencySpendLocation.UnTracked)) return false;
        rewards?.ClaimRewardsOfLevelUp(before, LevelModel.Level.CurrentValue - before);
        return true;
    }

    /// <summary>Raises the level without any check and plays the big fanfare when a crossed level is a big upgrade.</summary>
    public void LevelUp(int levels)
    {
        var level = LevelModel.Level.CurrentValue;
        var crossedBigUpgrade = false;
        for (var i = 1; i <= levels; i++)
            crossedBigUpgrade |= LevelModel.IsLevelBigUpgrade(level + i);
        LevelModel.UpdateLevel(level + levels);
        EventBus.Publish(new PlayAudioEvent(crossedBigUpgrade ? AudioName.BigTaDah : AudioName.GenericTaDah, false, AudioChannel.SoundEffects));
    }

    public void SetToMaxLevel() => LevelModel.UpdateLevel(LevelModel.MaxLevel);

    public void SetToMinLevel() => LevelModel.UpdateLevel(LevelModel.HasLevel(0) ? 0 : 1);

    /// <summary>Unlocks the thing: level 0 becomes 1, any other level stays.</summary>
    public void Enable()
    {
        if (LevelModel.Level.CurrentValue == 0) LevelModel.UpdateLevel(1);
    }

    public void OnLevelChanged()
    {
        LevelModel.UpdateIsAtMaxLevel();
        UpdateNextLevelAvailable();
    }

    public void UpdateNextLevelAvailable() =>
        LevelModel.UpdateLevelupAvailable(LevelModel.CanLevelUp(1, CurrencyModel.Amount.CurrentValue));

    public void UpdateLevelUpCostReductionFactor() =>
        LevelModel.SetLevelCostModifierFactor(_levelCostReductionModel.LevelCostReductionFactor.CurrentValue);
}
