namespace _Scripts.Core.Events.Enums;

/// <summary>The themes of the event factories.</summary>
public enum EventTheme
{
    Food = 0,
    Space = 1,
    Medieval = 2,
    Candy = 3,
}
