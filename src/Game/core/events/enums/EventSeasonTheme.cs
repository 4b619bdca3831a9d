namespace _Scripts.Core.Events.Enums;

/// <summary>The themes of the event seasons, in calendar order.</summary>
public enum EventSeasonTheme
{
    Winter = 0,
    February = 1,
    Spring = 2,
    Easter = 3,
    Billionaire = 4,
    Summer = 5,
    Sport = 6,
    Underwater = 7,
    WildWest = 8,
    Halloween = 9,
    Fall = 10,
    Christmas = 11,
}
