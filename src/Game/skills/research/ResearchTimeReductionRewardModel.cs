using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Skills.Research;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// How much one research video takes off the running research: the research table's "AdSkipTime" stretched by the
/// model's total multiplicative boost (the research time-skip skills); and how many research videos may be watched in a
/// row: the table's "LesserAmountOfAdAtOnce" while the no-ads offer is owned, else its "AmountOfAdAtOnce", read at each use.
/// </summary>
public sealed class ResearchTimeReductionRewardModel : AbstractBoostableModel, ITimeReductionModel
{
    private readonly IRecipeUpgradeData _data;
    private readonly IOwnershipModel? _noAdOffer;
    private readonly ReactiveProperty<double> _timeReductionSeconds = new(0);

    public ResearchTimeReductionRewardModel(IRecipeUpgradeData data, IOwnershipModel? noAdOffer = null)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _noAdOffer = noAdOffer;
        _timeReductionSeconds.AddTo(Disposer);
        TotalMultiplicativeBoostFactor.Subscribe(boost => _timeReductionSeconds.Value = data.GetAdSkipTime() * boost).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TimeReductionSeconds => _timeReductionSeconds;

    public int WatchableAdsAmount => (int)(_noAdOffer?.IsPurchased.CurrentValue == true ? _data.GetLesserAmountOfAdAtOnce() : _data.GetAmountOfAdAtOnce());
}
