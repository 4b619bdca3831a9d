/*
 * Writes received rewards into the model, then opens the panel through the base class, to which it
 * supplies the closing delay. The single-kind methods go through Show, which clears old amounts
 * first, while full reward sets go through SetAmounts. A delivered bundle is filtered, summed and
 * then treated as a full set. The model must be filled before the panel is shown, since the delay
 * depends on the upgrade level in it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Received;

/// <summary>
/// Shows the received-currency panel for a few seconds: 3, or 4 for a recipe upgrade. A delivered store bundle is
/// shown only in the scene the controller serves and only when it holds currencies or a recipe upgrade and is not
/// one of the bundles whose own panels say what arrived.
/// </summary>
public sealed class CurrencyReceivedViewController : ReceivedViewController, IRewardsReceivedController
{
    public const double DefaultRewardPanelCloseDelay = 3;
    public const double RecipeUpgradeRewardPanelCloseDelay = 4;

    /// <summary>
    /// A bundle listed here is skipped entirely, even when it contains currency.
    /// </summary>
    public static readonly IReadOnlySet<BundleId> ExcludedBundles = new HashSet<BundleId>
    {
        BundleId.TrophyOffer_WarehouseCapacity, BundleId.TrophyOffer_MarketCapacity, BundleId.TrophyOffer_WarehouseLoadingSpeed,
        BundleId.TrophyOffer_MarketLoadingSpeed, BundleId.TrophyOffer_WarehouseWalkingSpeed, BundleId.TrophyOffer_MarketWalkingSpeed,
        BundleId.TrophyOffer_BarrierTimeReduction, BundleId.Event_Boost_Offer_Food, BundleId.Event_Boost_Offer_Space,
        BundleId.Boost_Offer_Small, BundleId.Boost_Offer_Medium, BundleId.Boost_Offer_Big,
    };

    private readonly CurrencyReceivedViewModel _model;
    /// <summary>
    /// Asked again on each check, whereas the served scene is fixed at construction.
    /// </summary>
    private readonly Func<Scenes> _currentScene;
    private readonly Scenes _scene;

    public CurrencyReceivedViewController(CurrencyReceivedViewModel model, VisibleController visibleController, Func<Scenes> currentScene, Scenes scene,
        TimeProvider timeProvider, IEventBus eventBus)
        : base(visibleController, timeProvider)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _currentScene = currentScene ?? throw new ArgumentNullException(nameof(currentScene));
        _scene = scene;
        ArgumentNullException.ThrowIfNull(eventBus);
        // A factory change closes the panel early; the subscription ends with this controller's
        // disposer.
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => CloseReceivedPanel()).AddTo(Disposer);
    }

    public bool IsCurrentScene => _currentScene() == _scene;

    /// <summary>
    /// Any level above Base selects the longer delay, even when currencies arrive with it.
    /// </summary>
    protected override double GetRewardPanelCloseDelay() =>
        _model.RecipeUpgradeLevel.CurrentValue > RecipeUpgradeLevel.Base ? RecipeUpgradeRewardPanelCloseDelay : DefaultRewardPanelCloseDelay;

    public void ShowForSuperCash(double amount) => Show(() => _model.SetSuperCashAmount(amount));

    public void ShowForSkillPoints(double amount) => Show(() => _model.SetSkillPointAmount(amount));

    public void ShowForEventCurrencies(double eventTicketAmount, double seasonPointAmount) => Show(() =>
    {
        _model.SetEventTicketAmount(eventTicketAmount);
        _model.SetSeasonPointAmount(seasonPointAmount);
    });

    public void ShowForRecipeUpgradeLevel(RecipeUpgradeLevel level) => Show(() => _model.SetRecipeUpgradeLevel(level));

    public void ShowForRewards(double superCash, double skillPoints, double eventTickets, double seasonPoints, IReadOnlyDictionary<District, double>? cash,
        RecipeUpgradeLevel level)
    {
        // Passes a value for every kind, so it does not reset the model first as Show does.
        SetAmounts(superCash, skillPoints, eventTickets, seasonPoints, cash, level);
        ShowRewardPanel();
    }

    /// <summary>
    /// Fills the model without opening the panel.
    /// </summary>
    public void SetAmounts(double superCash, double skillPoints, double eventTickets, double seasonPoints, IReadOnlyDictionary<District, double>? cash,
        RecipeUpgradeLevel level) =>
        _model.SetAmounts(superCash, skillPoints, eventTickets, seasonPoints, cash, level);

    /// <summary>Sums a delivered bundle's super cash, skill points, cash per regular district and highest recipe upgrade, and shows them.</summary>
    public void ShowForBundle(ReceivedBundle bundle)
    {
        // Checked before the scene, so a null bundle throws even when another scene is current.
        ArgumentNullException.ThrowIfNull(bundle);
        if (!IsCurrentScene) return;
        // One currency or recipe upgrade item is enough to show the panel; items of other kinds
        // add nothing to the sums.
        if (ExcludedBundles.Contains(bundle.BundleId)
            || !bundle.Items.Any(i => i.ItemType is IapItemType.Currency or IapItemType.RecipeUpgrade)) return;
        double superCash = 0, skillPoints = 0;
        var cash = new Dictionary<District, double>();
        // Only a higher level replaces this one, so the highest upgrade wins whatever the item
        // order, and Base means there was none.
        var level = RecipeUpgradeLevel.Base;
        foreach (var item in bundle.Items)
        {
            if (item.ItemType == IapItemType.Currency)
            {
                // Amounts add up over items: two currency items with 100 and 50 super cash show
                // 150.
                superCash += item.GetAmount(RewardType.SuperCash, Factory.D1_F0_IronOreFactory);
                skillPoints += item.GetAmount(RewardType.SkillPoints, Factory.D1_F0_IronOreFactory);
                // Cash is asked for each regular district through that district's first factory. A
                // district without cash still gets an entry of 0, for which the view adds no text.
                foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                    cash[district] = cash.GetValueOrDefault(district) + item.GetAmount(RewardType.Cash, FirstFactoryOf(district));
            }
            else if (item.ItemType == IapItemType.RecipeUpgrade && item.UpgradeLevel > level)
                level = item.UpgradeLevel;
        }
        ShowForRewards(superCash, skillPoints, 0, 0, cash, level);
    }

    /// <summary>
    /// Takes the first match in enum value order and throws InvalidOperationException when no
    /// factory maps to the district.
    /// </summary>
    public static Factory FirstFactoryOf(District district) => Enum.GetValues<Factory>().First(f => f.ToDistrict() == district);

    private void Show(Action set)
    {
        // Clearing first keeps an earlier reward off the panel: 50 super cash followed by 2 skill
        // points shows the skill points alone.
        _model.ResetAmounts();
        set();
        ShowRewardPanel();
    }
}
