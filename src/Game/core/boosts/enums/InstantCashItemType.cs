namespace _Scripts.Core.Boosts.Enums;

/// <summary>The instant-cash items, named by the production time they pay out.</summary>
public enum InstantCashItemType
{
    IC_30m = 0,
    IC_1h = 1,
    IC_5h = 2,
    IC_12h = 3,
}
