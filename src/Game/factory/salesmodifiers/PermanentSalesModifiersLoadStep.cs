using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Savegame.Wrappers.Recipes;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// The store boosters of a factory load (frame 14, first of the sales modifiers): the idle-cash clock and the
/// production clock of the global list (and any of the factory's own list), each over its saved ownership, so a clock
/// bought once counts at every later load. Their modifiers join the factory's sales modifiers, which the sales and the
/// idle cash read by type of sale; the list of them, <see cref="FactorySalesModifiers"/>, starts here. Publishes the <see cref="global::_Scripts.Entities.FactoryFloor.SalesModifiers.PermanentSalesModifierOwnerships"/>.
/// </summary>
public sealed class PermanentSalesModifiersLoadStep(BalancingTableSet tables, IIapStore store, ITimeService time, TimeProvider clock) : IFactoryLoadStep
{
    /// <summary>Order in frame 14: ahead of the ad campaign, so the boosters come first in the modifiers' list.</summary>
    public const int ModifiersOrder = -20;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SalesModifiers, ModifiersOrder, Build)];

    public IEnumerable<Type> Publishes => [typeof(FactorySalesModifiers), typeof(PermanentSalesModifierOwnerships)];

    public IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> Boosters { get; private set; } =
        new Dictionary<SalesModifierName, PermanentSalesModifierBundle>();

    /// <summary>The saved ownership of each booster, by its modifier's name.</summary>
    public IReadOnlyDictionary<SalesModifierName, IOwnershipModel> Ownerships =>
        Boosters.ToDictionary(p => p.Key, p => (IOwnershipModel)p.Value.OwnershipModel);

    private void Build(FactoryLoadingContext c)
    {
        Boosters = Create(tables, store, time, clock,
            c.PayloadSavegame.GlobalSalesModifierListSavegame.PermanentSalesModifiers.Concat(c.FactorySavegame.FactorySalesModifierListSavegame.PermanentSalesModifiers),
            c.Disposer);
        var modifiers = c.Publish(new FactorySalesModifiers()).SaleModifierModels;
        foreach (var bundle in Boosters.Values) modifiers.Add(bundle.SalesModifierModel);
        c.Publish(new PermanentSalesModifierOwnerships(Ownerships));
    }

    /// <summary>The boosters of the saved entries over the sales-modifier table; everything made goes to <paramref name="disposer"/>.</summary>
    public static IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> Create(BalancingTableSet tables, IIapStore store, ITimeService time,
        TimeProvider clock, IEnumerable<PermanentSalesModifierSavegame> entries, R3.CompositeDisposable disposer)
    {
        var importer = new SalesModifierItemImporter(tables.Get<SalesModifierEntity>());
        importer.Initialize();
        return new SalesModifierFactory(importer, store, time, clock, disposer).CreatePermanentSalesModifications(entries);
    }
}
