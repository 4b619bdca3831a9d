/*
 * Passes the factor lookup to the injected salvaging data; TrophySalvageController asks with its
 * salvage count plus one, the coming salvage.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The price factor of each salvage.</summary>
public sealed class TrophySalvageModel(ISalvaging salvaging) : AbstractModel
{
    private readonly ISalvaging _salvaging = salvaging ?? throw new ArgumentNullException(nameof(salvaging));

    public double GetSalvagingFactor(int salvagesCount) => _salvaging.GetSalvagingFactor(salvagesCount);
}
