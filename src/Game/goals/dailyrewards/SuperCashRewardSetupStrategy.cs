using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>A super-cash day: the picture of its amount's step and the amount with the super-cash sign.</summary>
public sealed class SuperCashRewardSetupStrategy(SuperCashRewardConfig config, CurrencyBufferController? buffer) : IRewardItemSetupStrategy
{
    public void Setup(DailyRewardsItemView view, CompositeDisposable disposer)
    {
        var item = view.Model!;
        if (view.RewardImage != null) view.RewardImage.Sprite = SpriteLibrary.Get(config.FindByAmount((int)Math.Truncate(item.Amount)));
        if (view.AmountText != null) view.AmountText.Value = LocalizationService.SupercashAmount(item.Amount);
        CurrencyRewardParticles.Follow(view, view.Claim!, buffer, disposer);
    }
}
