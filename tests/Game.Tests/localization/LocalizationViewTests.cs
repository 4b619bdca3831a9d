/*
 * Checks that localization views fill their labels on Initialize, rewrite them when
 * LocalizationService.SetLanguage runs, and stop when their CompositeDisposable is disposed. A
 * test first calls English(), which sets LocalizationService up with MarkedGerman, so a switch to
 * German shows as a "DE:" prefix. It then lets LocalizationViewFixture.Create bind the labels and
 * initialize the view. Language and term data are static state of LocalizationService, so the
 * setup has to come before a view is created.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Map.IdleCash;
using _Scripts.Entities.Prestige.Views;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.Skills.Assistant;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using R3;

namespace Game.Tests.localization;

/// <summary>The localization views write their panels' fixed texts and rewrite them when the language changes.</summary>
public class LocalizationViewTests
{
    /// <summary>The shipped English terms, and for German the English text marked so a change can be seen.</summary>
    private sealed class MarkedGerman(ILocalizationData english) : ILocalizationData
    {
        /// <summary>
        /// The wrapped data is asked for the English term whatever the language, and German puts
        /// the prefix in front: "Idle Cash" becomes "DE:Idle Cash". A term inserted into another
        /// term is looked up separately and brings its own prefix.
        /// </summary>
        public string GetLocalizedTerm(string key, Language language) =>
            (language == Language.German ? "DE:" : "") + english.GetLocalizedTerm(key, Language.English);
    }

    /// <summary>
    /// Creates the fixture first because its importer supplies the English terms that MarkedGerman
    /// wraps. The caller keeps the returned fixture in a using declaration, so it is disposed when
    /// the test ends.
    /// </summary>
    private static LocalizationFixture English()
    {
        var fixture = new LocalizationFixture();
        LocalizationService.Setup(new MarkedGerman(fixture.Importer), Language.English);
        return fixture;
    }

    /// <summary>
    /// Three views are open under one disposer when the language changes, so a single SetLanguage
    /// call has to reach their 5 + 8 + 16 = 29 labels.
    /// </summary>
    [Fact]
    public void A_language_change_rewrites_every_label_of_every_open_view_at_once()
    {
        using var _ = English();
        var disposer = new CompositeDisposable();
        var balance = LocalizationViewFixture.Labels(5);
        var levelUp = LocalizationViewFixture.Labels(8);
        var shop = LocalizationViewFixture.Labels(16);
        LocalizationViewFixture.Create<BalanceChangeLocalizationView>(v => v.Bind(balance[0], balance[1], balance[2], balance[3], balance[4]), disposer);
        LocalizationViewFixture.Create<WorkstationLevelupPanelLocalizationView>(v => v.Bind(levelUp[0], levelUp[1], levelUp[2], levelUp[3], levelUp[4], levelUp[5], levelUp[6], levelUp[7]), disposer);
        LocalizationViewFixture.Create<ShopLocalizationView>(v =>
        {
            // The model is set inside the bind callback because Create calls Initialize right
            // after it, and the shop's texts name the model's district currency.
            v.CashModel = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.ToyDistrict);
            v.Bind(ShopLabels(shop));
        }, disposer);
        var all = balance.Concat(levelUp).Concat(shop).ToArray();
        Assert.Equal("Balance Update", balance[0].Value);
        Assert.Equal("Workstation Power", levelUp[4].Value);
        // Labels made by the fixture start as empty strings, so a filled label proves that its
        // view wrote it.
        Assert.All(all, label => Assert.False(string.IsNullOrEmpty(label.Value)));

        LocalizationService.SetLanguage(Language.German);

        Assert.All(all, label => Assert.StartsWith("DE:", label.Value));
        disposer.Dispose();
    }

    /// <summary>
    /// Passes the labels on in array order, so an index in a test equals the constructor position.
    /// The array needs at least 16 elements; a shorter one throws on the index.
    /// </summary>
    private static ShopLocalizationView.Labels ShopLabels(Text[] t) =>
        new(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9], t[10], t[11], t[12], t[13], t[14], t[15]);

    /// <summary>
    /// The district reaches the texts through CashModel: for ToyDistrict, label 0 names the
    /// district's cash and label 7 its Paper Factory.
    /// </summary>
    [Fact]
    public void The_shop_names_the_currency_and_first_factory_of_its_district()
    {
        using var _ = English();
        var labels = LocalizationViewFixture.Labels(16);
        LocalizationViewFixture.Create<ShopLocalizationView>(v =>
        {
            v.CashModel = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.ToyDistrict);
            v.Bind(ShopLabels(labels));
        });
        Assert.Equal("Get hours of income in " + LocalizationService.DistrictCash(District.ToyDistrict) + " at once.", labels[0].Value);
        Assert.Equal("Offers for the Paper Factory", labels[7].Value);
    }

    /// <summary>
    /// The button label starts as "authored", so the false case proves that the view leaves it
    /// alone, and the true case that it is overwritten with "Buy". The header is written in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(true, "Buy")]
    [InlineData(false, "authored")]
    public void The_purchase_confirmation_writes_its_button_only_when_asked(bool localizeButtonText, string expected)
    {
        using var _ = English();
        var header = LocalizationViewFixture.Label();
        var button = LocalizationViewFixture.Label("authored");
        LocalizationViewFixture.Create<ConfirmPurchaseLocalizationView>(v => v.Bind(header, button, localizeButtonText));
        Assert.Equal(LocalizationService.ConfirmPurchase(), header.Value);
        Assert.Equal(expected, button.Value);
    }

    /// <summary>
    /// A skill whose resource the test pushes by hand. Observable.Create runs its callback once per
    /// subscriber, so Subscriptions counts how often the view subscribed, and returning the inner
    /// subscription lets disposal detach the view from Resources.
    /// </summary>
    private sealed class AssistantSkill : IOutputResourceToAssign
    {
        public readonly Subject<Resource> Resources = new();
        public int Subscriptions;

        public Observable<Resource> OutputResourceToAssign => Observable.Create<Resource>(observer =>
        {
            Subscriptions++;
            return Resources.Subscribe(observer);
        });
    }

    [Fact]
    public void The_assistant_popup_follows_its_resource_with_one_subscription_however_often_the_language_changes()
    {
        using var _ = English();
        var skill = new AssistantSkill();
        var labels = LocalizationViewFixture.Labels(3);
        var disposer = new CompositeDisposable();
        LocalizationViewFixture.Create<RecipeLayoutSkillParentPopupLocalizationView>(v =>
        {
            v.RecipeLayoutAssistantSkillModel = skill;
            v.Bind(labels[0], labels[1], labels[2]);
        }, disposer);
        // A Subject does not replay earlier values, so this reaches the label because Initialize
        // has already subscribed.
        skill.Resources.OnNext(Resource.CoffeeMachine);
        Assert.Equal("Automatically set up Coffee Machine", labels[2].Value);

        // A view that subscribed again on each language change would reach four subscriptions
        // here: one from Initialize and three from the switches.
        LocalizationService.SetLanguage(Language.German);
        LocalizationService.SetLanguage(Language.English);
        LocalizationService.SetLanguage(Language.German);

        Assert.Equal(1, skill.Subscriptions);
        // Two prefixes appear because the sentence and the resource name are separate terms, both
        // rewritten for the resource received before the switches.
        Assert.Equal("DE:Automatically set up DE:Coffee Machine", labels[2].Value);
        disposer.Dispose();
        // The view's subscription ended with the disposer, so the Toaster must leave the label's
        // text as it was.
        skill.Resources.OnNext(Resource.Toaster);
        Assert.Equal("DE:Automatically set up DE:Coffee Machine", labels[2].Value);
    }

    /// <summary>
    /// One view instance lives through two initializations. Disposing the first disposer resets
    /// IsInitialized and ends the language updates, so "stale" survives the switch to German; the
    /// second Initialize then writes in the language that is current by then.
    /// </summary>
    [Fact]
    public void A_view_disposed_with_its_scene_and_initialized_again_writes_its_texts_again()
    {
        using var _ = English();
        var header = LocalizationViewFixture.Label();
        var first = new CompositeDisposable();
        var view = LocalizationViewFixture.Create<IdleCashDisplayLocalizationView>(v => v.Bind(header), first);
        Assert.True(view.IsInitialized);
        first.Dispose();
        Assert.False(view.IsInitialized);
        header.Value = "stale";
        LocalizationService.SetLanguage(Language.German);
        Assert.Equal("stale", header.Value);

        view.Initialize(new CompositeDisposable());
        Assert.Equal("DE:Idle Cash", header.Value);
    }

    [Fact]
    public void The_cash_display_names_the_currency_of_its_factory_s_district()
    {
        using var _ = English();
        var header = LocalizationViewFixture.Label();
        // Factory is set after Bind, which works because both happen before Create calls
        // Initialize.
        LocalizationViewFixture.Create<CashDisplayLocalizationView>(v => { v.Bind(header); v.Factory = Factory.D3_F2_CottonFactory; });
        Assert.Equal(LocalizationService.DistrictCash(District.ToyDistrict), header.Value);
    }
}
