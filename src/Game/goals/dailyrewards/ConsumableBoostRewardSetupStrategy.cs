/*
 * Fills a daily reward's view for a boost, taking the icon from the config and the factor from the
 * boost's model.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>A boost day: the boost's icon, how many, and its factor.</summary>
public sealed class ConsumableBoostRewardSetupStrategy(ConsumableBoostConfig config, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel> boosts) : IRewardItemSetupStrategy
{
    public void Setup(DailyRewardsItemView view, CompositeDisposable disposer)
    {
        var item = view.Model!;
        var type = (ConsumableBoostType)item.SubType;
        // First throws when the config has no entry for this boost type, so each boost the table
        // can give needs an icon setting.
        if (view.RewardImage != null) view.RewardImage.Sprite = SpriteLibrary.Get(config.ItemSettings.First(s => s.BoostType == type).Icon);
        if (view.AmountText != null) view.AmountText.Value = LocalizationService.BoostAmount(type, item.Amount);
        // Without a model for the type the factor text stays as it was. The fraction is cut off,
        // not rounded: 2.9 shows as 2.
        if (view.BoostFactorText != null && boosts.TryGetValue(type, out var boost))
            view.BoostFactorText.Value = LocalizationService.AmountTimes((int)Math.Truncate(boost.BoostFactor.CurrentValue));
    }
}
