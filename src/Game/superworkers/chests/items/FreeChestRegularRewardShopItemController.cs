using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;

namespace _Scripts.Entities.SuperWorkers.Chests.Items;

/// <summary>
/// The free small chest: claiming it opens a free chest at once. The first claim only marks the free chest as claimed
/// once (the chest tutorial's gift starts no cooldown); every later claim starts the cooldown from now. Later claims
/// come through a rewarded video: only a watched one claims the chest.
/// </summary>
public sealed class FreeChestRegularRewardShopItemController(ChestCardsDistributionController distribution, TimedModel freeChestTimer,
    OwnershipModel claimedOnce, IRewardedVideoService? videos = null) : AbstractController, IVideoController
{
    public const AdLocation FreeChestAdLocation = AdLocation.FreeSmallChest;

    private readonly ChestCardsDistributionController _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));
    private readonly TimedModel _freeChestTimer = freeChestTimer ?? throw new ArgumentNullException(nameof(freeChestTimer));
    private readonly OwnershipModel _claimedOnce = claimedOnce ?? throw new ArgumentNullException(nameof(claimedOnce));

    /// <summary>Whether the free chest can be claimed now (not cooling down).</summary>
    public bool CanClaim => !_freeChestTimer.IsActive.CurrentValue;

    public OwnershipModel ClaimedOnce => _claimedOnce;

    public void ClaimFreeChestReward()
    {
        if (!CanClaim) return;
        if (_claimedOnce.IsPurchased.CurrentValue) _freeChestTimer.SetExpirationTimeFromNowToMaxDuration();
        else _claimedOnce.SetIsPurchased(true);
        _distribution.OpenChest(ChestType.SmallFree, false);
    }

    /// <summary>Shows a rewarded video for the free chest; a watched video claims it, a skipped or failed one changes nothing.</summary>
    public void ShowVideo()
    {
        var service = videos ?? throw new InvalidOperationException("The free chest has no rewarded-video service.");
        service.Show(FreeChestAdLocation, result =>
        {
            if (result == RewardResult.Rewarded) ClaimFreeChestReward();
        });
    }
}
