namespace _Scripts.Services.DataPlatform;

/// <summary>This game's empty progress context.</summary>
public sealed class ProgressContext : IProgressContext;
