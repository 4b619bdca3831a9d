/*
 * Checks the on-screen currency display: its rounded amount, its localized label, its reuse from a
 * pool and its punch when particles land. Display has the factory create a view and set it up for
 * a model, an optional buffer and a view type, and the tests then read the texts from the view.
 * Language changes, scene disposal and passing time are triggered from outside the view, so the
 * tests see whether it reacts on its own. The UiSession provides the canvas and the clock and is
 * disposed after a test.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.factory;

public class CurrencyViewTests : IDisposable
{
    private readonly UiSession _session = new();
    private readonly SceneCurrencyFactory _factory;

    private readonly TestEventBus _bus = new();

    public CurrencyViewTests()
    {
        // The factory and its disposal service share the bus that the tests publish on, so a
        // DisposeGameSceneEvent sent by a test reaches them.
        var bus = _bus;
        _factory = new SceneCurrencyFactory(new SceneDisposalService(bus), Scenes.Game, bus, _session.Canvas.AddComponent<SceneRoot>());
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// A null buffer means nothing is held back, so the display shows the model's amount in full.
    /// </summary>
    private CurrencyView Display(ICurrencyModel model, CurrencyBufferModel? buffer, CurrencyViewType type) =>
        _factory.SetupCurrencyView(_factory.CreateCurrencyView(), _session.Canvas.Transform, model, buffer, type, Factory.D1_F0_IronOreFactory, true, false);

    [Theory]
    [InlineData(12.5, "12")]
    [InlineData(13.5, "14")]
    public void A_super_cash_display_rounds_half_to_even(double amount, string shown)
    {
        // The amount is set before the view exists, so the text must be right from setup and not
        // only after a change.
        var model = new InMemoryCurrencyModel();
        model.SetAmount(amount);

        var view = Display(model, null, CurrencyViewType.SuperCash);

        // Halves go to the even neighbour: 12.5 shows 12 and 13.5 shows 14.
        Assert.Equal(shown, view.AmountText!.Value);
        Assert.Equal("Super cash", view.LabelText!.Value);
    }

    [Theory]
    [InlineData(CurrencyViewType.Money, "Cash", "Geld")]
    [InlineData(CurrencyViewType.SuperCash, "Super cash", "Supergeld")]
    [InlineData(CurrencyViewType.SkillPoint, "Skill points", "Talentpunkte")]
    [InlineData(CurrencyViewType.EventTickets, "Event tickets", "Event-Tickets")]
    [InlineData(CurrencyViewType.Prestige, "Prestige", "Prestige")]
    public void A_display_names_its_currency_and_renames_it_when_the_language_changes(CurrencyViewType type, string english, string german)
    {
        var view = Display(new InMemoryCurrencyModel(), null, type);
        Assert.Equal(english, view.LabelText!.Value);

        // The view is not set up again, so the German label comes from its own reaction to the
        // language change.
        LocalizationService.SetLanguage(Language.German);

        Assert.Equal(german, view.LabelText.Value);
    }

    [Fact]
    public void A_pooled_display_taken_again_for_another_currency_names_only_the_new_one()
    {
        var first = Display(new InMemoryCurrencyModel(), null, CurrencyViewType.Money);
        // Disposing the scene returns the first display to the pool, and the next request gets the
        // same object back.
        _bus.Publish(new DisposeGameSceneEvent());

        var again = Display(new InMemoryCurrencyModel(), null, CurrencyViewType.SuperCash);
        LocalizationService.SetLanguage(Language.German);

        Assert.Same(first, again);
        Assert.Equal("Supergeld", again.LabelText!.Value);
        // Setup adds a localization view to the object. One left over from the Money use would
        // also react to the language change and could overwrite the label with "Geld", so just the
        // new one may remain.
        Assert.Single(again.SceneObject.GetComponents<AbstractLocalizationView>());
        Assert.Null(again.GetComponent<CashDisplayLocalizationView>());
    }

    [Fact]
    public void The_display_punches_only_when_an_arriving_particle_releases_part_of_the_buffer()
    {
        var model = new InMemoryCurrencyModel();
        var buffer = new CurrencyBufferModel(FlyingParticleType.GeneralFactoryCash);
        // These particles fly on the host's clock, so none lands until the test lets time pass.
        var controller = new CurrencyBufferController(buffer, new TimedFlyingParticlesController(_session.Host.Clock));
        var view = Display(model, buffer, CurrencyViewType.Money);

        model.AddAmount(40);
        controller.UpdateBufferAndParticles(40, Vector2.Zero, Vector2.One, 4);
        // The balance is now 39 with 40 still buffered, so the text stays at "0" instead of -1. A
        // change of the amount alone must not punch.
        model.DeductAmount(1);
        Assert.Equal(0, view.UpgradePunchView!.PunchCount);
        Assert.Equal("0", view.AmountText!.Value);

        _session.Host.RunFor(2);
        // Four particles land and release 10 each, which gives four punches, and the empty buffer
        // reveals the remaining 39.
        Assert.Equal(4, view.UpgradePunchView.PunchCount);
        Assert.Equal("39", view.AmountText.Value);
    }

    [Theory]
    [InlineData(CurrencyViewType.IdleCash)]
    [InlineData(CurrencyViewType.EventBadges)]
    public void Displays_that_only_borrow_the_template_cannot_show_a_currency_amount(CurrencyViewType type)
    {
        // Setting up such a display succeeds; the error comes only when its texts are refreshed.
        var view = Display(new InMemoryCurrencyModel(), null, type);

        var error = Assert.Throws<ArgumentOutOfRangeException>(view.RefreshTexts);

        Assert.Contains("Unknown CurrencyViewType: " + type, error.Message);
    }

    [Fact]
    public void District_buffers_take_their_district_particles_and_unknown_districts_are_refused()
    {
        Assert.Equal(FlyingParticleType.CandyEventFactoryCash, _factory.CreateCurrencyBufferModel(District.CandyEventDistrict).ParticleType);
        // The cast makes a district value without a mapping, which must throw rather than fall
        // back to some default particle.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => FactoryToFlyingParticleType.ForDistrict((District)7));
        Assert.Contains("Missing FlyingParticleType for district 7", error.Message);
    }
}
