/*
 * Dresses the item view of a super-gem day, with one comparison deciding both picture and
 * background, then hands the view to CurrencyRewardParticles.
 */
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>A super-gem day: one gem below the threshold, a pile and a background from it.</summary>
public sealed class SuperGemRewardSetupStrategy(DailyRewardsConfig config, CurrencyBufferController? buffer) : IRewardItemSetupStrategy
{
    public void Setup(DailyRewardsItemView view, CompositeDisposable disposer)
    {
        // The view needs its Model and Claim before this call.
        var item = view.Model!;
        // An amount equal to the threshold already gets the pile.
        var many = item.Amount >= config.MinimumSuperGemsToShowBackground;
        if (view.RewardImage != null) view.RewardImage.Sprite = SpriteLibrary.Get(many ? config.SuperGemPileSprite : config.SuperGemSingleSprite);
        if (view.AmountText != null) view.AmountText.Value = LocalizationService.SuperGemsAmount(item.Amount);
        // Below the threshold the background sprite is left as it was.
        if (many && view.Background != null) view.Background.Sprite = SpriteLibrary.Get(config.SuperGemBackgroundSprite);
        CurrencyRewardParticles.Follow(view, view.Claim!, buffer, disposer);
    }
}
