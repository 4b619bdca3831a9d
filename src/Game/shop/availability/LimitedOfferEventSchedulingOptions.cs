namespace _Scripts.Entities.Shop.Availability;

/// <summary>Whether a limited offer may also be offered while an event factory is loaded.</summary>
public enum LimitedOfferEventSchedulingOptions
{
    IsValid = 0,
    IsInValid = 1,
}
