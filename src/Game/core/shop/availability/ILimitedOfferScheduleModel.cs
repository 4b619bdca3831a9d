using R3;

namespace _Scripts.Core.Shop.Availability;

/// <summary>What the availability rules read of a limited offer's schedule: whether its current offer runs, and of which family.</summary>
public interface ILimitedOfferScheduleModel
{
    ReadOnlyReactiveProperty<bool> IsCurrentOfferValid { get; }
    ReadOnlyReactiveProperty<LimitedOfferType> CurrentOfferType { get; }
}
