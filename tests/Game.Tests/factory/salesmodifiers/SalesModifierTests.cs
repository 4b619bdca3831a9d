/*
 * Checks how sales modifiers combine into one income factor, how that factor is explained to the
 * player, and when a store booster starts to count. The calculation tests build models with a
 * fixed factor and pass them to SalesModifierCalculationController. The store tests go through
 * Booster, where activation leaves a purchase in a fake store and the test then decides whether it
 * is delivered or fails. The last test assembles the modifiers from save data through
 * SalesModifierFactory. A factor of 1 means no bonus, which is why several asserts compare against
 * 1.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.SalesModifiers;

/// <summary>Sales modifiers: which apply to which income, their product, and store boosters that only a confirmed purchase grants.</summary>
public class SalesModifierTests
{
    /// <summary>
    /// The total factor is set directly, so a test needs no table, purchase or timer to get it. The
    /// type decides which income the modifier counts for.
    /// </summary>
    private static SalesModifierModel Modifier(SalesModifierName name, SalesModifierTypeOfSale type, SalesModifierCategory category, double factor)
    {
        var m = new SalesModifierModel(new EmptySalesModifierData(type, category, SalesModifierType.Permanent), name);
        m.SetCurrentTotalFactor(factor);
        return m;
    }

    /// <summary>
    /// One class serves as both boost and skill: IncomeBoostFactor and Param1 expose the same
    /// Value, and changing it notifies subscribers. IsActive follows Rings, which starts true, so
    /// the skill counts until a test turns it off.
    /// </summary>
    private sealed class Factor(double value) : IIncomeBoostSource, IRaisePricesSkill
    {
        public ReactiveProperty<double> Value { get; } = new(value);
        public ReadOnlyReactiveProperty<double> IncomeBoostFactor => Value;
        public ReadOnlyReactiveProperty<double> Param1 => Value;
        public ReactiveProperty<bool> Rings { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsActive => Rings;
    }

    [Fact]
    public void The_explanation_lists_each_changing_modifier_the_boost_and_the_skill_then_the_total()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        var sales = Modifier(SalesModifierName.PermanentSalesBoost, SalesModifierTypeOfSale.Sales, SalesModifierCategory.GameplayFactors, 2);
        var unchanged = Modifier(SalesModifierName.Social, SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors, 1);
        var idleOnly = Modifier(SalesModifierName.PermanentIdleCashBoost, SalesModifierTypeOfSale.IdleCash, SalesModifierCategory.GameplayFactors, 5);
        // Only the first of these gets a line: unchanged has factor 1, and idleOnly applies to
        // idle cash, which this view does not list.
        var models = new[] { sales, unchanged, idleOnly };
        var boost = new Factor(1);
        var skill = new Factor(1.5);
        using var disposer = new CompositeDisposable();
        var label = Engine.UI.UiBuilder.CreateText(Engine.UI.RectTransform.Create("Panel").SceneObject, "Explanation", "", 20, new(300, 200));
        var view = label.SceneObject.AddComponent<SalesModifierCalculationView>();
        view.Label = label;
        view.SalesModifierModels = models;
        view.IncomeBoost = boost;
        view.RaisePricesSkill = skill;
        // This controller is given the modifiers alone; the boost and the skill reach the total
        // through the view.
        view.SalesModifierCalculationController = new SalesModifierCalculationController(models);
        // Initialize comes last, once the view has its label, models and sources; it fills the
        // label at once.
        view.Initialize(disposer);
        Assert.Equal("x2 Permanent Sales Boost<br>x1.5 Sales Bell<br><u>= Total bonus: x3</u>", label.Value);

        boost.Value.Value = 2;
        sales.SetCurrentTotalFactor(1.25);
        // The total is 1.25 × 2 × 1.5 = 3.75, and the label follows both changes without another
        // Initialize.
        Assert.Equal("x1.25 Permanent Sales Boost<br>x2 Boost<br>x1.5 Sales Bell<br><u>= Total bonus: x3.75</u>", label.Value);

        // A bell at rest keeps its level's factor and raises nothing.
        skill.Rings.Value = false;
        // Without the skill's 1.5 the total is 1.25 × 2 = 2.5.
        Assert.Equal("x1.25 Permanent Sales Boost<br>x2 Boost<br><u>= Total bonus: x2.5</u>", label.Value);
    }

    [Fact]
    public void The_sales_factor_multiplies_every_modifier_that_applies_to_sales()
    {
        var calc = new SalesModifierCalculationController(
        [
            Modifier(SalesModifierName.PermanentSalesBoost, SalesModifierTypeOfSale.Sales, SalesModifierCategory.GameplayFactors, 2),
            Modifier(SalesModifierName.AdCampaign, SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.AdBoost, 3),
            Modifier(SalesModifierName.Social, SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors, 1.2),
            Modifier(SalesModifierName.Vip, SalesModifierTypeOfSale.IdleCash, SalesModifierCategory.Vip, 2),
        ]);
        // 2 × 3 × 1.2; Vip is left out because it applies to idle cash only. Nine decimals of
        // precision allow for rounding, as 1.2 has no exact binary form.
        Assert.Equal(7.2, calc.GetSalesModifierFor(SalesModifierTypeOfSale.Sales), 9);
        Assert.Equal(7.2, calc.GetSalesModifierFor(SalesModifierTypeOfSale.IdleCash), 9);   // 3 × 1.2 × 2
        // IdleCashAndSales describes what a modifier applies to; a request has to name one kind of
        // income, otherwise the call throws.
        Assert.Equal("Cannot apply modifier to request type IdleCashAndSales",
            Assert.Throws<InvalidOperationException>(() => calc.GetSalesModifierFor(SalesModifierTypeOfSale.IdleCashAndSales)).Message);
        Assert.Equal(1, new SalesModifierCalculationController([]).GetSalesModifierFor(SalesModifierTypeOfSale.Sales));
    }

    [Fact]
    public void Effective_factors_and_the_neutral_modifier()
    {
        var owned = Modifier(SalesModifierName.PermanentIdleCashBoost, SalesModifierTypeOfSale.IdleCash, SalesModifierCategory.GameplayFactors, 2);
        var ad = Modifier(SalesModifierName.AdCampaign, SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.AdBoost, 1);
        var calc = new SalesModifierCalculationController([owned, ad]);
        // An effective factor is what a modifier adds above 1: a factor of 2 gives 1, and a factor
        // of 1 gives 0.
        Assert.Equal(new Dictionary<SalesModifierName, double> { [SalesModifierName.PermanentIdleCashBoost] = 1, [SalesModifierName.AdCampaign] = 0 },
            calc.GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale.IdleCash));
        // Despite its name, Zero has factor 1, the value that leaves a product unchanged, and it
        // applies to both incomes.
        var zero = SalesModifierModel.Zero(SalesModifierName.Prestige);
        Assert.True(zero.IsApplicableToType(SalesModifierTypeOfSale.Sales) && zero.IsApplicableToType(SalesModifierTypeOfSale.IdleCash));
        Assert.Equal(1, zero.CurrentTotalFactor.CurrentValue);
        Assert.Equal("salesModifierData is null.", Assert.Throws<ArgumentException>(() => new SalesModifierModel(null, SalesModifierName.Skill)).Message);
    }

    /// <summary>A store that holds each purchase until the test confirms, cancels or fails it.</summary>
    private sealed class ConfirmingStore : IIapService
    {
        private readonly Subject<IapBundleModel> _delivered = new();
        private readonly Subject<IapPurchaseFailure> _failed = new();
        /// <summary>
        /// Purchases asked for but not yet settled, oldest first.
        /// </summary>
        public List<IapBundleModel> Pending { get; } = new();
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "");
        public void PurchaseProduct(IapBundleModel bundle) => Pending.Add(bundle);

        /// <summary>
        /// Settles the oldest pending purchase as delivered. At least one must be pending, or the
        /// index throws. The entry is removed before subscribers run, so they see the list without
        /// it.
        /// </summary>
        public void Confirm()
        {
            var b = Pending[0];
            Pending.RemoveAt(0);
            _delivered.OnNext(b);
        }

        /// <summary>
        /// Settles the oldest pending purchase as failed, under the same precondition as Confirm;
        /// the delivery stream stays silent.
        /// </summary>
        public void Fail()
        {
            var b = Pending[0];
            Pending.RemoveAt(0);
            _failed.OnNext(new IapPurchaseFailure(b, "declined"));
        }
    }

    /// <summary>
    /// Sets up an unowned booster with the factor from the balancing table. The importer is
    /// initialized before the model is built from it. The returned parts are the ones the
    /// controller works on, so a test can settle the purchase in the store and read the effect on
    /// model and ownership.
    /// </summary>
    private static (SalesModifierModel Model, OwnershipModel Owned, PermanentSalesModifierController Controller, ConfirmingStore Store) Booster()
    {
        var importer = new SalesModifierItemImporter(LogisticsFixture.Tables.Get<SalesModifierEntity>());
        importer.Initialize();
        var model = new SalesModifierModel(importer, SalesModifierName.PermanentSalesBoost);
        var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
        var store = new ConfirmingStore();
        return (model, owned, PermanentSalesModifierController.ForStore(model, owned, store, _ => { }), store);
    }

    [Fact]
    public void Activating_a_store_booster_only_starts_the_purchase_and_the_delivery_raises_its_factor_at_once()
    {
        var b = Booster();
        var factor = b.Model.CurrentBaseFactor.CurrentValue;
        // With a base factor of 1 the later asserts couldn't tell a granted booster from a missing
        // one.
        Assert.True(factor > 1);
        Assert.Equal(ItemId.PermanentSalesBoost, PermanentSalesModifierController.GetItemId(SalesModifierName.PermanentSalesBoost));

        b.Controller.Activate();
        Assert.False(b.Owned.IsPurchased.CurrentValue);                       // asked, not granted
        Assert.Equal(1, b.Model.CurrentTotalFactor.CurrentValue);
        // The PermanentSalesBoost modifier is sold as the ProductionClock bundle.
        Assert.Equal([new IapBundleModel(BundleId.ProductionClock)], b.Store.Pending);

        // Delivery alone grants: ownership flips and the total factor goes from 1 to the base
        // factor with no further call on the controller.
        b.Store.Confirm();
        Assert.True(b.Owned.IsPurchased.CurrentValue);
        Assert.Equal(factor, b.Model.CurrentTotalFactor.CurrentValue);
        b.Controller.Activate();                                              // owned: no second purchase
        Assert.Empty(b.Store.Pending);
    }

    [Fact]
    public void A_failed_purchase_grants_nothing_and_the_unavailable_store_never_grants()
    {
        var b = Booster();
        b.Controller.Activate();
        b.Store.Fail();
        Assert.False(b.Owned.IsPurchased.CurrentValue);
        Assert.Equal(1, b.Model.CurrentTotalFactor.CurrentValue);

        // The second half uses the other booster with UnavailableIapService, where activation must
        // return without an exception and leave ownership false.
        var importer = new SalesModifierItemImporter(LogisticsFixture.Tables.Get<SalesModifierEntity>());
        importer.Initialize();
        var model = new SalesModifierModel(importer, SalesModifierName.PermanentIdleCashBoost);
        var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
        using var store = new UnavailableIapService();
        PermanentSalesModifierController.ForStore(model, owned, store, _ => { }).Activate();
        Assert.False(owned.IsPurchased.CurrentValue);
    }
}

/// <summary>A factory's modifiers built from a new game's save: the store boosters of the global list and the factory's ad campaign.</summary>
public class SalesModifierFactoryTests
{
    [Fact]
    public void A_new_game_gives_both_store_boosters_unowned_and_the_factory_s_ad_campaign_that_runs_once_activated()
    {
        using var f = new Production.FactoryFixture();
        var importer = new SalesModifierItemImporter(LogisticsFixture.Tables.Get<SalesModifierEntity>());
        importer.Initialize();
        var time = new TimeService(f.Host.Clock);
        var factory = new SalesModifierFactory(importer, new UnavailableIapService(), time, f.Host.Clock, f.Scene);
        var global = new SalesModifierListSavegame(f.Builder.CreateGlobalSalesModifierListSavegameData());
        var modifiers = factory.CreateAllSalesModificationsForFactory(global, f.FactorySavegame.FactorySalesModifierListSavegame);

        Assert.Equal([SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost], modifiers.PermanentSalesModifiers.Keys);
        var ad = modifiers.TemporarySalesModifiers[SalesModifierName.AdCampaign];
        var calc = new SalesModifierCalculationController(modifiers.Models());
        // The ad campaign is in the list but not running, so it contributes 1, as do the unowned
        // boosters.
        Assert.Equal(1, calc.GetSalesModifierFor(SalesModifierTypeOfSale.Sales));

        ad.SalesModifierController.Activate();
        Assert.True(ad.TimedModel.IsActive.CurrentValue);
        // The unowned boosters still count as 1, so the whole sales factor is the campaign's base
        // factor. calc was built before the activation and still sees it, because it reads the
        // models' current values.
        Assert.Equal(ad.SalesModifierModel.CurrentBaseFactor.CurrentValue, calc.GetSalesModifierFor(SalesModifierTypeOfSale.Sales));

        Assert.Throws<ArgumentException>(() => factory.CreateAllSalesModificationsForFactory(global, global));   // a name in both lists
    }
}
