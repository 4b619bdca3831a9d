/*
 * Settles at construction whether the tutorial runs: a completed one is left alone, one that does
 * not apply is started and finished in one go, and any other is started and followed through a
 * subscription. From then on a change of the cash, the purchase step, the unlocked slots or the
 * arrows runs one check, which works out afresh whether the tap is expected.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// Points at the buy-next-slot button before the purchases of slots 2, 3 and 6 in the first factory, while the
/// purchase is affordable, and ends with the sixth slot. Any other factory, a prestige, or more than six slots
/// complete it at once.
/// </summary>
public sealed class UnlockSlotsTutorialController : AbstractController
{
    private readonly ITutorialProgress _tutorial;
    private readonly SlotsModel _slots;
    private readonly ReadOnlyReactiveProperty<int> _levelsToLevelup;
    private readonly ICurrencyModel _cash;

    public UnlockSlotsTutorialController(ITutorialProgress tutorial, Factory currentFactory, SlotsModel slots,
        ReadOnlyReactiveProperty<int> levelsToLevelup, ICurrencyModel cash, int prestigeLevel)
    {
        _tutorial = tutorial;
        _slots = slots;
        _levelsToLevelup = levelsToLevelup;
        _cash = cash;
        if (tutorial.IsCompleted) return;
        var highest = TutorialConstants.UnlockSlotsTutorialSlots.Max();
        // Exactly the highest slot still passes here; the first update then finishes the tutorial,
        // since a reactive property emits its current value on subscribing.
        if ((int)currentFactory > (int)TutorialConstants.UnlockSlotsTutorialFactory || slots.UnlockedSlots.CurrentValue > highest || prestigeLevel > 0)
        {
            tutorial.Start();
            tutorial.Finish();
            return;
        }

        tutorial.Start();
        Observable.Merge(tutorial.ArrowsOnScreen.AsUnitObservable(), levelsToLevelup.AsUnitObservable(), cash.Amount.AsUnitObservable(),
                slots.UnlockedSlots.AsUnitObservable())
            .Subscribe(_ => UpdateTutorial()).AddTo(Disposer);
    }

    private void UpdateTutorial()
    {
        if (_tutorial.IsCompleted) return;
        var unlocked = _slots.UnlockedSlots.CurrentValue;
        // The list names the slot about to be bought, hence the + 1: with 2, 3 and 6, one unlocked
        // slot looks for 2 and matches, while three look for 4 and do not.
        var expected = _slots.CanLevelUp(_levelsToLevelup.CurrentValue, _cash.Amount.CurrentValue)
                       && TutorialConstants.UnlockSlotsTutorialSlots.Contains(unlocked + 1)
                       && !_tutorial.OtherTutorialArrowActive;
        if (_tutorial.UserActionExpected.CurrentValue != expected) _tutorial.SetUserActionExpected(expected);
        if (unlocked >= TutorialConstants.UnlockSlotsTutorialSlots.Max()) _tutorial.Finish();
    }
}
