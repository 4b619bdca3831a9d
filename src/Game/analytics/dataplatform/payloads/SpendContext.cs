namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>This game's empty spend context; it equals only itself.</summary>
public sealed class SpendContext : ISpendContext;
