using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// Builds a factory's sales modifiers from the save game: the store boosters of the global list and the factory's
/// list (bought only through the store's purchase service), and the timed ones (the factory's own ad campaign among
/// them). A name in both lists is refused. Everything goes into the scene's disposer.
/// </summary>
public sealed class SalesModifierFactory
{
    private readonly SalesModifierItemImporter _importer;
    private readonly IIapStore _iapService;
    private readonly ITimeService _timeService;
    private readonly TimeProvider _timeProvider;
    private readonly CompositeDisposable _sceneDisposer;

    public SalesModifierFactory(SalesModifierItemImporter importer, IIapStore iapService, ITimeService timeService, TimeProvider timeProvider,
        CompositeDisposable sceneDisposer)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _sceneDisposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));
    }

    public SalesModifiers CreateAllSalesModificationsForFactory(SalesModifierListSavegame global, SalesModifierListSavegame factory)
    {
        var result = new SalesModifiers();
        foreach (var (name, bundle) in CreateAllPermanentSalesModifications(global, factory)) result.PermanentSalesModifiers.Add(name, bundle);
        foreach (var entry in global.TemporarySalesModifiers.Concat(factory.TemporarySalesModifiers))
        {
            var name = entry.SalesModifierName.Value;
            if (result.TemporarySalesModifiers.ContainsKey(name))
                throw new ArgumentException($"The sales modifier {name} is stored twice.");
            result.TemporarySalesModifiers.Add(name, CreateTemporarySalesModification(entry, name));
        }
        return result;
    }

    /// <summary>
    /// The store boosters of the global list, then of the factory's list, in that order, each owned as its saved
    /// ownership says and made owned by the store's delivery of its bundle (which the save keeps). A name in both lists
    /// is refused.
    /// </summary>
    public IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> CreateAllPermanentSalesModifications(SalesModifierListSavegame global,
        SalesModifierListSavegame factory)
    {
        ArgumentNullException.ThrowIfNull(global);
        ArgumentNullException.ThrowIfNull(factory);
        return CreatePermanentSalesModifications(global.PermanentSalesModifiers.Concat(factory.PermanentSalesModifiers));
    }

    /// <summary>
    /// The store boosters of the given saved entries, in their order; a name stored twice is refused, and one the table
    /// no longer has stays in the save and is skipped.
    /// </summary>
    public IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> CreatePermanentSalesModifications(IEnumerable<PermanentSalesModifierSavegame> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var result = new Dictionary<SalesModifierName, PermanentSalesModifierBundle>();
        foreach (var entry in entries)
        {
            var name = entry.SalesModifierName.Value;
            if (!_importer.Has((int)name)) continue;
            if (result.ContainsKey(name))
                throw new ArgumentException($"The sales modifier {name} is stored twice.");
            var ownership = Add(new OwnershipModel(entry.OwnershipSavegame));
            var model = Add(new SalesModifierModel(_importer, name));
            var controller = Add(PermanentSalesModifierController.ForStore(model, ownership, _iapService, d => _sceneDisposer.Add(d)));
            result.Add(name, new PermanentSalesModifierBundle(model, controller, ownership));
        }
        return result;
    }

    public TemporarySalesModifierBundle CreateTemporarySalesModification(TemporarySalesModifierSavegame entry, SalesModifierName name)
    {
        var model = Add(new SalesModifierModel(_importer, name));
        var timed = Add(new TimedModel(entry.TimedSavegame, _importer, _timeService));
        timed.UpdateDataIdentifier((int)name);
        var timedController = Add(new TimedController(timed, _timeService, _timeProvider));
        var controller = Add(new TemporarySalesModifierController(model, timed, timedController));
        return new TemporarySalesModifierBundle(model, controller, timed);
    }

    private T Add<T>(T disposable) where T : IDisposable
    {
        _sceneDisposer.Add(disposable);
        return disposable;
    }
}
