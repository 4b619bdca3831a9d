namespace _Scripts.Services.DataPlatform;

/// <summary>The game context of a premium-currency spend (no members in this game).</summary>
public interface ISpendContext;
