using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>What an instant-cash item of a kind is worth now, for the views that show instant-cash rewards.</summary>
public sealed class InstantCashItemCollectionController(IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> models) : AbstractController
{
    private readonly IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> _models = models ?? throw new ArgumentNullException(nameof(models));

    public double GetCashAmount(InstantCashItemType type) => _models[type].CashAmount.CurrentValue;

    public double GetTimeAmountSeconds(InstantCashItemType type) => _models[type].TimeAmountSeconds.CurrentValue;
}
