namespace _Scripts.Services.DataPlatform;

/// <summary>This game's empty spend context; it equals only itself.</summary>
public sealed class SpendContext : ISpendContext;
