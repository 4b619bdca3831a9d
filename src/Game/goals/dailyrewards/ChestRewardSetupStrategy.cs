/*
 * Fills a daily reward's view for a chest, skipping any picture, text or background element the
 * view lacks.
 */
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>A chest day: the chest's picture and amount; a medium chest has the silver background, a large one the gold.</summary>
public sealed class ChestRewardSetupStrategy(DailyRewardsConfig config, Func<ChestType, string> chestSprite) : IRewardItemSetupStrategy
{
    public void Setup(DailyRewardsItemView view, CompositeDisposable disposer)
    {
        var item = view.Model!;
        var chest = (ChestType)item.SubType;
        if (view.RewardImage != null) view.RewardImage.Sprite = SpriteLibrary.Get(chestSprite(chest));
        if (view.AmountText != null) view.AmountText.Value = LocalizationService.ChestAmount(chest, item.Amount);
        // Picture and amount are already set by now, so a chest type below the configured minimum
        // still shows both and only keeps the background it had.
        if (item.SubType < config.MinimumChestTypeToShowBackground || view.Background == null) return;
        // A type that reaches the minimum but is neither medium nor large clears the background's
        // sprite.
        view.Background.Sprite = chest switch
        {
            ChestType.Medium => SpriteLibrary.Get(config.BackgroundSilverChestSprite),
            ChestType.Large => SpriteLibrary.Get(config.BackgroundGoldChestSprite),
            _ => null,
        };
    }
}
