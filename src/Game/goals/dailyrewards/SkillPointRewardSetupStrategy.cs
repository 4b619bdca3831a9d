/*
 * Dresses the item view of a skill-point day from its model and the config, then hands view,
 * claim, buffer and disposer to CurrencyRewardParticles.
 */
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>A skill-point day: the skill-point picture, the amount without decimals, and from a few points a background and its pattern.</summary>
public sealed class SkillPointRewardSetupStrategy(DailyRewardsConfig config, CurrencyBufferController? buffer) : IRewardItemSetupStrategy
{
    public void Setup(DailyRewardsItemView view, CompositeDisposable disposer)
    {
        // Model and Claim must be set before this call; the other view parts may be null and are
        // skipped.
        var item = view.Model!;
        if (view.RewardImage != null) view.RewardImage.Sprite = SpriteLibrary.Get(config.SkillPointSprite);
        if (view.AmountText != null) view.AmountText.Value = LocalizationService.SkillPointAmount(item.Amount, false);
        // Below the threshold the background keeps its present sprite, whereas the pattern is
        // switched both ways.
        if (item.Amount >= config.MinimumSkillPointsToShowBackground && view.Background != null)
            view.Background.Sprite = SpriteLibrary.Get(config.BackgroundSkillPointSprite);
        view.BackgroundPattern?.SetActive(item.Amount >= config.MinimumSkillPointsToShowPattern);
        CurrencyRewardParticles.Follow(view, view.Claim!, buffer, disposer);
    }
}
