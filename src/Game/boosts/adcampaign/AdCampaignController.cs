using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.SalesModifiers;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The ad campaign's video: a rewarded video at <see cref="AdLocation.AdCampaign"/> extends the current factory's
/// campaign timer by one extension, or, while every factory of the group is owned, the timer of every factory of the
/// group (each by its own extension). A failed or skipped video changes nothing.
/// </summary>
public sealed class AdCampaignController : AbstractController, IVideoController
{
    private readonly IRewardedVideoService _video;
    private readonly IReadOnlyDictionary<Factory, TemporarySalesModifierController> _modifiers;
    private readonly Factory _currentFactory;
    private readonly IOwnershipModel _hasAllFactories;

    public AdCampaignController(IRewardedVideoService video, IReadOnlyDictionary<Factory, TemporarySalesModifierController> adBoostSalesModifierControllers,
        Factory currentFactory, IOwnershipModel hasAllRequiredFactoriesOwnershipModel)
    {
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _modifiers = adBoostSalesModifierControllers ?? throw new ArgumentNullException(nameof(adBoostSalesModifierControllers));
        _hasAllFactories = hasAllRequiredFactoriesOwnershipModel ?? throw new ArgumentNullException(nameof(hasAllRequiredFactoriesOwnershipModel));
        if (!_modifiers.ContainsKey(currentFactory))
            throw new ArgumentException($"The ad campaign of {currentFactory} is not among the group's campaigns.", nameof(currentFactory));
        _currentFactory = currentFactory;
    }

    public IOwnershipModel HasAllRequiredFactories => _hasAllFactories;

    public void ShowVideo() => _video.Show(AdLocation.AdCampaign, OnResult);

    private void OnResult(RewardResult result)
    {
        if (result != RewardResult.Rewarded || IsDisposed) return;
        if (!_hasAllFactories.IsPurchased.CurrentValue)
        {
            _modifiers[_currentFactory].Activate();
            return;
        }
        foreach (var modifier in _modifiers.Values) modifier.Activate();
    }
}
