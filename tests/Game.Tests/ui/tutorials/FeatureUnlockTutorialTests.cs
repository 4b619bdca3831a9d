/*
 * Drives the feature tutorials' controllers without a running game, by hand-fed inputs: a slot
 * count, an event bus, a panel's visibility, an ownership model. A test builds a controller over a
 * TutorialModel in a chosen saved state, pushes values and reads the state in the next statement,
 * so controllers must react within the call. Bus and slot count are fields that a test's
 * controllers share; xUnit creates the class anew for each case, so nothing carries over.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Ui.Tutorials;

public sealed class FeatureUnlockTutorialTests
{
    private readonly IEventBus _bus = new ReactiveEventBus(new MessageBroker());
    /// <summary>
    /// Starts below the lowest slot in the theory's cases (2), so a controller from Build is not
    /// started by its construction.
    /// </summary>
    private readonly ReactiveProperty<int> _slots = new(1);

    private static TutorialModel Model(TutorialState state = TutorialState.BeforeTutorial, Factory factory = Factory.D1_F0_IronOreFactory) =>
        new(TutorialSceneKit.Saved(state), factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted);

    /// <summary>
    /// Public because the public theory method takes it as a parameter; a private enum would not
    /// compile there.
    /// </summary>
    public enum Feature { AdCampaign, EnterMap, SocialPanel, RateUs, SuperCash }

    /// <summary>
    /// Only RateUs uses the panel argument. The last arm takes any value without an arm of its own,
    /// so a new feature needs one or it is tested as SuperCash.
    /// </summary>
    private AbstractTutorialController Build(Feature feature, VisibleController? panel = null) => feature switch
    {
        Feature.AdCampaign => new AdCampaignTutorialController(Model(), _bus, _slots),
        Feature.EnterMap => new EnterMapOnceTutorialController(Model(), _bus, _slots),
        Feature.SocialPanel => new SocialPanelTutorialController(Model(), _bus, _slots, new VisibleModel()),
        Feature.RateUs => new RateUsTutorialController(Model(), _bus, _slots, panel ?? new VisibleController(new VisibleModel())),
        _ => new UnlockSuperCashFeaturesTutorialController(Model(), _bus, _slots, Factory.D1_F0_IronOreFactory),
    };

    [Theory]
    [InlineData(Feature.AdCampaign, 3)]
    [InlineData(Feature.EnterMap, 4)]
    [InlineData(Feature.SocialPanel, 9)]
    [InlineData(Feature.RateUs, 5)]
    [InlineData(Feature.SuperCash, 2)]
    public void Each_feature_waits_for_its_slot(Feature feature, int slot)
    {
        var c = Build(feature);
        // For SuperCash this writes 1 over 1, which notifies nobody, so the next check reads the
        // state left by construction.
        _slots.Value = slot - 1;
        Assert.True(c.IsBeforeTutorial);
        _slots.Value = slot;
        // RateUs completes at its slot while EnterMap only starts there, so the shared check is
        // that the waiting state is left.
        Assert.False(c.IsBeforeTutorial);
    }

    [Fact]
    public void The_rate_us_panel_opens_once_at_exactly_five_slots_and_never_after_a_jump_past_them()
    {
        var panel = new VisibleController(new VisibleModel());
        var opened = 0;
        using var _ = panel.VisibleModel.Visible.Where(v => v).Subscribe(_ => opened++);
        var c = Build(Feature.RateUs, panel);
        _slots.Value = 5;
        Assert.True(c.IsCompleted);
        // Closed so that a second opening would be a change to visible and be counted; the step
        // back to 4 likewise makes the second 5 a change.
        panel.Close(CloseSource.UiInteraction);
        _slots.Value = 4;
        _slots.Value = 5;
        Assert.Equal(1, opened);

        var skipped = new RateUsTutorialController(Model(), _bus, new ReactiveProperty<int>(6), new VisibleController(new VisibleModel()));
        Assert.True(skipped.IsBeforeTutorial);
    }

    [Fact]
    public void A_rate_us_tutorial_stored_as_running_opens_the_panel_when_the_scene_is_built()
    {
        var panel = new VisibleController(new VisibleModel());
        // Eight slots lie past the exact match at five, so only the stored running state can open
        // the panel here.
        var c = new RateUsTutorialController(Model(TutorialState.TutorialRunning), _bus, new ReactiveProperty<int>(8), panel);
        Assert.True(panel.IsVisible);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void The_map_tutorial_completes_on_the_first_map_visit_after_it_started()
    {
        var c = Build(Feature.EnterMap);
        // A map visit before the start must not count, or the tutorial would be over before its
        // arrow was due.
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.True(c.IsBeforeTutorial);
        _slots.Value = 4;
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.Game));
        Assert.True(c.IsRunning);
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void The_buy_factory_arrow_needs_the_price_and_its_start_is_not_undone()
    {
        var affordable = new ReactiveProperty<bool>(false);
        var owned = new InMemoryOwnershipModel();
        var focused = 0;
        var c = new BuyFactoryTutorialController(Model(), _bus, affordable, owned, new ReactiveProperty<bool>(true), () => focused++);
        Assert.True(c.IsBeforeTutorial);
        affordable.Value = true;
        Assert.True(c.IsRunning);
        Assert.Equal(1, focused);
        // Cash only triggers the start: losing it again leaves the tutorial running, and ownership
        // ends it.
        affordable.Value = false;
        Assert.True(c.IsRunning);
        owned.SetIsPurchased(true);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void Super_cash_features_are_unlocked_at_once_outside_the_first_factory()
    {
        var c = new UnlockSuperCashFeaturesTutorialController(Model(factory: Factory.D1_F1_CopperFactory), _bus, _slots, Factory.D1_F1_CopperFactory);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void Opening_the_social_panel_completes_its_tutorial_only_while_it_runs()
    {
        var panel = new VisibleModel();
        var c = new SocialPanelTutorialController(Model(), _bus, _slots, panel);
        // Closed again at once, so that the opening after the ninth slot is a change the
        // controller can see.
        panel.SetVisible(true);
        panel.SetVisible(false);
        Assert.True(c.IsBeforeTutorial);
        _slots.Value = 9;
        panel.SetVisible(true);
        Assert.True(c.IsCompleted);
    }
}
