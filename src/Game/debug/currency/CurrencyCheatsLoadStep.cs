using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Skills.SkillPoints;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Debug.Currency;

/// <summary>
/// Hands the currency cheats the open factory's currencies once its cash is built: every district's cash, the open
/// factory's as the active one, the prestige cash, the super cash, the skill points, the super gems and the event
/// tickets (each when the game has it). The registrations end with the load, so a cheat never changes a closed
/// factory's models.
/// </summary>
public sealed class CurrencyCheatsLoadStep(CurrencyCheats cheats, McBundle<SuperCashModel, SuperCashController> superCash, DiContainer container) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.CashView, 1, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.Clear();
        var prestige = container.TryResolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>()?.Model;
        foreach (var (district, cash) in context.Get<FactoryLoadCash>().CashModels) cheats.RegisterCashModel(district, cash, prestige);
        if (context.Get<FactoryLoadCash>().CashModel is { } active) cheats.RegisterCashModel(context.District, active, prestige);
        cheats.RegisterSuperCashCurrencyModel(superCash.Model);
        if (container.TryResolve<McBundle<SkillPointModel, SkillPointController>>() is { } points) cheats.RegisterSkillPointCurrencyModel(points.Model);
        if (container.TryResolve<McBundle<SuperGemModel, SuperGemController>>() is { } gems) cheats.RegisterSuperGemCurrencyModel(gems.Model);
        if (container.TryResolve<McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>>() is { } tickets)
            cheats.RegisterEventTicketCurrencyModel(tickets.Model);
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
