/*
 * Reports an amount of premium currency spent, with a sink number and a game context. GameContext
 * stays null when neither the constructor nor an initialiser gives one.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class PremiumCurrencySpentPayload : IDataPlatformPayload
{
    public PremiumCurrencySpentPayload() { }
    public PremiumCurrencySpentPayload(double amount, int sink, ISpendContext gameContext) => (Amount, Sink, GameContext) = (amount, sink, gameContext);
    public double Amount { get; init; }
    public int Sink { get; init; }
    public ISpendContext? GameContext { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}
