namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>The game context of a premium-currency spend (no members in this game).</summary>
public interface ISpendContext;
