using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Levels;
using Engine;
using R3;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// The prestige confirmation panel of the factory: what the prestige costs in district cash, the income factor now and
/// after it, the stars it pays (base and boost), and the "Prestige Button", enabled while the prestige is affordable.
/// A tap on the disabled button says that cash is missing; at the maximum level the cost and button label give way to
/// the maximum-level label. The cost is written at set-up and on language changes: the reload after a prestige builds
/// a fresh panel.
/// </summary>
public sealed class PrestigeConfirmationView : AbstractPrestigeConfirmationView
{
    public Factory Factory { get; set; }
    public PrestigeModel? PrestigeModel { get; set; }
    public PrestigeController? PrestigeController { get; set; }
    public LevelModel? LevelModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = PrestigeModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige model.");
        var level = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige level.");
        model.BaseCurrencyReward.CombineLatest(model.CurrencyRewardBoost, (_, _) => Unit.Default).Subscribe(_ => UpdateRewardsTexts()).AddTo(d);
        model.PrestigeLevel.Subscribe(_ => UpdatePrestigeBoost()).AddTo(d);
        level.LevelUpAvailable.Subscribe(UpdateCanAfford).AddTo(d);
        level.IsAtMaxLevel.Subscribe(UpdateMaxLevelState).AddTo(d);
        BindButtons(() => PrestigeController?.Prestige(), d);
    }

    private void UpdateRewardsTexts()
    {
        if (PrestigeModel == null) return;
        UpdateRewards(PrestigeModel.BaseCurrencyReward.CurrentValue, PrestigeModel.CurrencyRewardBoost.CurrentValue);
    }

    private void UpdatePrestigeBoost()
    {
        if (PrestigeModel == null || LevelModel == null) return;
        var next = Math.Min(LevelModel.MaxLevel, PrestigeModel.PrestigeLevel.CurrentValue + 1);
        UpdatePrestigeBoosts(PrestigeModel.PrestigeBoostFactor.CurrentValue, PrestigeModel.GetPrestigeBoostFactorAtLevel(next));
    }

    protected override void Localize()
    {
        UpdateFactoryTexts(Factory);
        UpdateRewardsTexts();
        UpdatePrestigeBoost();
        if (LevelModel != null) UpdateCost(Factory, LevelModel.GetLevelUpCost(1));
    }
}
