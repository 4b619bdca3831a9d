using _Scripts.Core.Models;
using _Scripts.Core.Skills.Research;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// How much one research video takes off the running research: the research table's "AdSkipTime" stretched by the
/// model's total multiplicative boost (the research time-skip skills).
/// </summary>
public sealed class ResearchTimeReductionRewardModel : AbstractBoostableModel
{
    private readonly ReactiveProperty<double> _timeReductionSeconds = new(0);

    public ResearchTimeReductionRewardModel(IRecipeUpgradeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _timeReductionSeconds.AddTo(Disposer);
        TotalMultiplicativeBoostFactor.Subscribe(boost => _timeReductionSeconds.Value = data.GetAdSkipTime() * boost).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TimeReductionSeconds => _timeReductionSeconds;
}
