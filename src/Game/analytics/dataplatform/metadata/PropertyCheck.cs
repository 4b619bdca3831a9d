namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>One essential property: its name, whether it is known, and how it fills an empty record member.</summary>
public sealed record PropertyCheck(string Name, Func<bool> IsComplete, Action<EventDto> Set);
