using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.IdleIncome;

/// <summary>
/// The current factory's idle income in a scene over the game, over the scene's boosts, and the super-cash prices read
/// from it. Nothing here collects: the factory keeps running in the game scene, and only its income rate is read.
/// </summary>
public interface ICurrentFactoryIdleIncome
{
    /// <summary>The factory's idle income, once built; none for an event factory.</summary>
    IBoostedIdleModel? Idle { get; }

    /// <summary>Cash priced in super cash by the idle income, once built; none without an income.</summary>
    CashToSuperCashCostCalculationController? SuperCashPricing { get; }

    /// <summary>The factory's session and idle-cash collected signal, with the scene's boost history over them.</summary>
    void BuildBasics(PayloadSavegame payload, Factory factory, CompositeDisposable disposer);

    /// <summary>
    /// A modifier of the factory's income that an earlier step of the scene made (the factory's prestige boost), counted by
    /// the income built after it as the factory counts it.
    /// </summary>
    void UseSalesModifier(SalesModifierModel modifier);

    /// <summary>
    /// The modifiers of the factory's income that the store and the ads bring, as the factory counts them: the store's
    /// boosters (the clocks, over their saved ownerships) and the factory's ad campaign with its skills. Built before the income.
    /// </summary>
    void BuildSalesModifiers(PayloadSavegame payload, Factory factory, CompositeDisposable disposer);

    /// <summary>The idle income of <paramref name="factory"/>, paying into <paramref name="cash"/>; an event factory has none here.</summary>
    void BuildIncome(PayloadSavegame payload, Factory factory, ICurrencyController cash, ILogger logger, CompositeDisposable disposer);

    /// <summary>Super-cash prices: of time for skips, and of cash by the idle income when there is one.</summary>
    void BuildSuperCashPricing();
}
