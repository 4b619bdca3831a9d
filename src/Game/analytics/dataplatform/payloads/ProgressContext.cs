namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>This game's empty progress context.</summary>
public sealed class ProgressContext : IProgressContext;
