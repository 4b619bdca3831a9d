using _Scripts.Entities.Currencies;
using _Scripts.Entities.GameScene;
using _Scripts.Core;
using R3;

namespace _Scripts.Services.Cheats;

/// <summary>
/// Hands the currency cheats the open factory's currencies once its cash is built: every district's cash, the open
/// factory's as the active one, and the super cash. The registrations end with the load, so a cheat never changes a
/// closed factory's models.
/// </summary>
public sealed class CurrencyCheatsLoadStep(CurrencyCheats cheats, McBundle<SuperCashModel, SuperCashController> superCash) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.CashView, 1, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.Clear();
        foreach (var (district, cash) in context.CashModels) cheats.RegisterCashModel(district, cash, null);
        if (context.CashModel is { } active) cheats.RegisterCashModel(context.District, active, null);
        cheats.RegisterSuperCashCurrencyModel(superCash.Model);
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
