using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// Leads the player to buy a first trophy: it starts the first time the given factory has prestiged, expects the
/// player's action exactly while the stars pay for the next trophy, and finishes once any trophy was bought.
/// </summary>
public sealed class BuyFirstTrophyTutorialController : AbstractTutorialController
{
    public BuyFirstTrophyTutorialController(TutorialBaseModel model, IEventBus eventBus, PrestigeModel prestige, VariablePriceModel trophyPrice,
        ICurrencyModel stars, BoughtAtLeastOneTrophyModel bought) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(prestige);
        ArgumentNullException.ThrowIfNull(trophyPrice);
        ArgumentNullException.ThrowIfNull(stars);
        ArgumentNullException.ThrowIfNull(bought);
        prestige.PrestigeLevel.Where(level => level > 0).Take(1).Subscribe(_ => StartTutorial()).AddTo(Disposer);
        stars.Amount.CombineLatest(trophyPrice.Price, (amount, price) => amount >= price)
            .Subscribe(Model.SetIsUserActionExpected).AddTo(Disposer);
        bought.BoughtAtLeastOneTrophy.Where(b => b).Take(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
