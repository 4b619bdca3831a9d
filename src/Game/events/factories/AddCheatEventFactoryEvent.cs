namespace _Scripts.Entities.Events.Factories;

/// <summary>The debug cheats add or rewrite an event.</summary>
public sealed record AddCheatEventFactoryEvent(EventFactoryDto Dto);
