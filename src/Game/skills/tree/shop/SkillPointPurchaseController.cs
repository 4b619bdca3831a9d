/*
 * Carries out one shop item's purchase: it keeps the model's affordability up to date and trades
 * the paying currency for skill points. Purchase picks the route by payment type, either straight
 * into ConfirmAction or through the confirmation first. ConfirmAction does the actual exchange and
 * is the one place where currency moves.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// Buys skill points with super cash after the player confirms the price, or with event tickets at once. A refused
/// spend changes nothing and emits nothing; a completed one adds the points, emits <see cref="OnPurchaseComplete"/>
/// and plays the purchase fanfare.
/// </summary>
public sealed class SkillPointPurchaseController : AbstractController, IConfirmableController
{
    private readonly SkillPointPurchaseModel _model;
    private readonly ICurrencyController _skillPoints;
    private readonly ICurrencyController _payingController;
    private readonly ConfirmationPurchaseController? _confirmation;
    private readonly IEventBus _eventBus;
    private readonly Subject<Unit> _onPurchaseComplete = new();

    public SkillPointPurchaseController(SkillPointPurchaseModel model, ICurrencyController skillPoints, ICurrencyModel payingModel,
        ICurrencyController payingController, ConfirmationPurchaseController? confirmation, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _skillPoints = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
        ArgumentNullException.ThrowIfNull(payingModel);
        _payingController = payingController ?? throw new ArgumentNullException(nameof(payingController));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        // Fails at construction instead of at the first tap; for event tickets the confirmation
        // may be null because that route does not use it.
        if (model.PurchaseType == BundlePurchaseType.SupercashPurchase && confirmation == null)
            throw new ArgumentNullException(nameof(confirmation), "A super-cash purchase is confirmed first.");
        _confirmation = confirmation;
        _onPurchaseComplete.AddTo(Disposer);
        // Recomputed when either the cost or the balance changes, and once right here. An exact
        // match is enough: 50 held against a cost of 50 is affordable.
        _model.Cost.CombineLatest(payingModel.Amount, (cost, balance) => balance >= cost).Subscribe(_model.SetCanAfford).AddTo(Disposer);
    }

    public Observable<Unit> OnPurchaseComplete => _onPurchaseComplete;

    public void Purchase()
    {
        switch (_model.PurchaseType)
        {
            case BundlePurchaseType.EventTicketPurchase:
                ConfirmAction();
                break;
            case BundlePurchaseType.SupercashPurchase:
                // Nothing is spent yet; the controller hands itself over so that its ConfirmAction
                // can complete the purchase.
                _confirmation!.TriggerConfirmable(_model, this, null, null);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_model.PurchaseType), _model.PurchaseType, null);
        }
    }

    public void ConfirmAction()
    {
        // The spend itself decides, not the affordability flag, since the balance may have changed
        // while the confirmation was open. It comes before Earn so that a refusal gives no points.
        if (!_payingController.TrySpend(_model.Cost.CurrentValue, CurrencySpendLocation.SkillPoints)) return;
        _skillPoints.Earn(_model.Amount.CurrentValue, CurrencyGainLocation.UnTracked);
        // Raised after Earn, so listeners run once the points have been credited.
        _onPurchaseComplete.OnNext(Unit.Default);
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }
}
