using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>A regular reward's super cash, read from its data at every call.</summary>
public sealed class RegularRewardModel(ISuperCashRewardData data, int identifier) : AbstractModel
{
    private readonly ISuperCashRewardData _data = data ?? throw new ArgumentNullException(nameof(data));

    public int Identifier { get; } = identifier;

    public double SuperCashReward => _data.GetSuperCashReward(Identifier);
}
