using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills.SkillPoints;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// Makes the skill point purchases, without views: the cash purchases of a district (priced by the skill point cost
/// ladder, counted in the district's bought-with-cash number) and the purchases for super cash or event tickets (priced
/// by the given cost data, bought behind a confirmation where one is given). Each model and controller goes to the
/// disposer it is given, so a factory load's purchases end with the load and a scene's with the scene.
/// </summary>
public sealed class SkillPointShopFactory(ISkillPointCostData cashCosts, ISkillPointCostData superCashCosts, SkillPointPurchaseConfig config, IEventBus eventBus)
{
    public const int DefaultSkillPointAmount = 1;
    public const int DefaultSkillPointAmountForNextSkill = 10;

    private readonly ISkillPointCostData _cashCosts = cashCosts ?? throw new ArgumentNullException(nameof(cashCosts));
    private readonly ISkillPointCostData _superCashCosts = superCashCosts ?? throw new ArgumentNullException(nameof(superCashCosts));
    private readonly SkillPointPurchaseConfig _config = config ?? throw new ArgumentNullException(nameof(config));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    /// <summary>A purchase of <paramref name="amount"/> points paid with <paramref name="district"/>'s cash.</summary>
    public McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController> CreateCashSkillPointPurchaseBundle(District district, int amount,
        ICurrencyController skillPoints, ICurrencyModel cash, ICurrencyController cashController, TotalSkillPointsBoughtWithCashModel boughtWithCash,
        CompositeDisposable disposer)
    {
        var model = new CashSkillPointPurchaseModel(_cashCosts, amount, district).AddTo(disposer);
        return new(model, new CashSkillPointPurchaseController(model, skillPoints, cash, cashController, boughtWithCash).AddTo(disposer));
    }

    /// <summary>
    /// One cash purchase of <paramref name="amount"/> points for every regular district in district order, each paying
    /// with that district's cash and counting in that district's bought-with-cash number.
    /// </summary>
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> CreateAllSkillPointPurchaseBundles<TCash, TCashController>(int amount,
        IReadOnlyDictionary<District, TotalSkillPointsBoughtWithCashModel> boughtWithCash, ICurrencyController skillPoints,
        IReadOnlyDictionary<District, TCash> cash, IReadOnlyDictionary<District, TCashController> cashControllers, CompositeDisposable disposer)
        where TCash : ICurrencyModel where TCashController : ICurrencyController =>
        Enum.GetValues<District>().Where(d => !d.IsEventDistrict())
            .Select(d => CreateCashSkillPointPurchaseBundle(d, amount, skillPoints, cash[d], cashControllers[d], boughtWithCash[d], disposer)).ToList();

    /// <summary>
    /// A purchase of <paramref name="amount"/> points paid in another currency, priced by <paramref name="costs"/> (the
    /// factory's super-cash prices when none is given).
    /// </summary>
    public McBundle<SkillPointPurchaseModel, SkillPointPurchaseController> CreateSkillPointPurchaseBundle(int amount, ICurrencyController skillPoints,
        ICurrencyModel paying, ICurrencyController payingController, ConfirmationPurchaseController? confirmation, BundlePurchaseType type, District district,
        CompositeDisposable disposer, ISkillPointCostData? costs = null)
    {
        var model = new SkillPointPurchaseModel(costs ?? _superCashCosts, amount, type, district).AddTo(disposer);
        return new(model, new SkillPointPurchaseController(model, skillPoints, paying, payingController, confirmation, _eventBus).AddTo(disposer));
    }

    /// <summary>The skill points sold for super cash, one purchase per configured amount, in the configured order.</summary>
    public List<McBundle<SkillPointPurchaseModel, SkillPointPurchaseController>> CreateIapShopSkillPointPurchaseBundles(ICurrencyController skillPoints,
        ICurrencyModel superCash, ICurrencyController superCashController, ConfirmationPurchaseController? confirmation, District district, CompositeDisposable disposer) =>
        _config.IapPurchaseSettings.Select(s => CreateSkillPointPurchaseBundle(s.Amount, skillPoints, superCash, superCashController, confirmation,
            BundlePurchaseType.SupercashPurchase, district, disposer)).ToList();

    /// <summary>The skill points sold for event tickets, one purchase per configured amount, priced by the event shop's <paramref name="costs"/>.</summary>
    public List<McBundle<SkillPointPurchaseModel, SkillPointPurchaseController>> CreateEventShopSkillPointPurchaseBundles(ICurrencyController skillPoints,
        ICurrencyModel tickets, ICurrencyController ticketsController, ConfirmationPurchaseController? confirmation, District district, ISkillPointCostData costs,
        CompositeDisposable disposer) =>
        _config.EventPurchaseSettings.Select(s => CreateSkillPointPurchaseBundle(s.Amount, skillPoints, tickets, ticketsController, confirmation,
            BundlePurchaseType.EventTicketPurchase, district, disposer, costs)).ToList();
}
