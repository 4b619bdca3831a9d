using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The chest-claimed-once tutorial: it starts when the factory has six unlocked workstation slots and finishes as
/// soon as any super worker (the VIP aside) has a card or a level. While it is not completed the free chest holds a
/// single card; afterwards its table amount again.
/// </summary>
public sealed class ChestClaimedOnceTutorialController : AbstractTutorialController
{
    public const int RequiredUnlockedSlots = 6;

    private readonly IReadOnlyList<LevelModel> _levels;
    private readonly IReadOnlyList<ICurrencyModel> _cards;
    private readonly SlotsModel _slots;
    private readonly ChestShopItemModel _freeChest;

    /// <param name="levels">The level models of every super worker but the VIP.</param>
    /// <param name="cards">The card models of every super worker but the VIP.</param>
    public ChestClaimedOnceTutorialController(TutorialBaseModel model, IEventBus eventBus, IReadOnlyList<LevelModel> levels, IReadOnlyList<ICurrencyModel> cards,
        SlotsModel slots, ChestShopItemModel freeChest) : base(model, eventBus)
    {
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _cards = cards ?? throw new ArgumentNullException(nameof(cards));
        _slots = slots ?? throw new ArgumentNullException(nameof(slots));
        _freeChest = freeChest ?? throw new ArgumentNullException(nameof(freeChest));
        var changes = _cards.Select(c => c.Amount.Select(a => a > 0).DistinctUntilChanged().AsUnitObservable())
            .Concat(_levels.Select(l => l.Level.Select(v => v > 0).DistinctUntilChanged().AsUnitObservable()))
            .Append(_slots.UnlockedSlots.AsUnitObservable());
        Observable.Merge(changes).Subscribe(_ => UpdateTutorial()).AddTo(Disposer);
        Model.SetIsUserActionExpected(true);
        Model.CurrentState.Subscribe(_ => UpdateOverrideCardAmount()).AddTo(Disposer);
    }

    public bool IsRequirementReached() =>
        _slots.UnlockedSlots.CurrentValue >= RequiredUnlockedSlots && !TutorialFactoryOrder.IsLower(Model.CurrentFactory, Model.MinFactory);

    public bool HasCardOrLevel() => _cards.Any(c => c.Amount.CurrentValue > 0) || _levels.Any(l => l.Level.CurrentValue > 0);

    public void UpdateTutorial()
    {
        if (IsRequirementReached()) StartTutorial();
        if (HasCardOrLevel() && IsRunning) FinishTutorial();
    }

    public void UpdateOverrideCardAmount()
    {
        if (!IsCompleted) _freeChest.OverrideCardAmount(1);
        else _freeChest.UpdateTotalNumberOfCardsForChestData(_freeChest.ChestType);
    }
}
