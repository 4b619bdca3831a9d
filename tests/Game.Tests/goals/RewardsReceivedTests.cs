/*
 * Two stages are tested apart. First, a completed-bundle event on the bus reaches a mediation,
 * which checks the current scene and hands the bundle to one of its panels, replaced here by
 * recorders. Second, the purchase controller turns a bundle into reward items on a shared model
 * and opens the panel, and the view writes the lines, title and emblem from that model and sends
 * particles. The last test checks that the panel's configuration is refused when a bundle's row is
 * missing.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Assets;
using Game.Tests.Boosts;
using Game.Tests.Ui;
using R3;
using Game.Tests.Support;

namespace Game.Tests.Goals;

/// <summary>What a bought bundle shows: the mediation's choice of panel per scene, the purchase rewards panel's lines and particles, and its configuration's check.</summary>
public sealed class RewardsReceivedTests : IDisposable
{
    private readonly Game.Tests.localization.LocalizationFixture _localization = new();
    private readonly UiShellFixture _ui = new();

    public void Dispose()
    {
        // Taken down in the reverse order of creation, so the localization outlives the views that
        // write their texts from it.
        _ui.Dispose();
        _localization.Dispose();
    }

    /// <summary>
    /// Stands in for a panel and keeps the ids in the order they arrive, so tests can check both
    /// choice and order.
    /// </summary>
    private sealed class Recorder : IRewardsReceivedController
    {
        public List<BundleId> Shown { get; } = [];
        public void ShowForBundle(ReceivedBundle bundle) => Shown.Add(bundle.BundleId);
    }

    /// <summary>
    /// The amount is passed twice, as the item's fixed Amount and as the result of its calculation,
    /// which ignores its arguments.
    /// </summary>
    private static ReceivedBundleItem Currency(RewardType type, double amount, bool free = false) =>
        new(IapItemType.Currency, (_, _) => amount, Id: ItemId.SmallSuperCashBundle, IsFree: free, Amount: amount, CurrencyType: type);

    [Fact]
    public void A_bundle_is_shown_by_the_current_scene_s_mediation_only_and_by_the_panel_its_number_names()
    {
        var current = Scenes.MapScene;
        var log = new VideoHarness.WarningLogger();
        var game = (Purchase: new Recorder(), Currency: new Recorder(), Trophy: new Recorder());
        var map = (Purchase: new Recorder(), Currency: new Recorder(), Trophy: new Recorder());
        // Both mediations listen on the same bus and ask the same function for the scene, so only
        // their own scene differs. With the map current, the game's recorders must stay empty.
        _ = new RewardsReceivedMediationController(Scenes.Game, () => current, _ui.Bus, game.Purchase, game.Currency, game.Trophy, log);
        _ = new RewardsReceivedMediationController(Scenes.MapScene, () => current, _ui.Bus, map.Purchase, map.Currency, map.Trophy, log);

        // Six bundles go out but only four are recorded: SuperCashBundleMedium and
        // ChestOneTimeOffer open none of these panels.
        foreach (var id in new[] { BundleId.Small_SuperCashOffer, BundleId.Medium_SuperCashOffer, BundleId.TrophyOffer_MarketCapacity, BundleId.SuperCashBundleMedium,
                     BundleId.ChestOneTimeOffer, BundleId.Subscription_Monthly_VIP })
            _ui.Bus.Publish(new BundleProcessorCompletedEvent(new ReceivedBundle(id, [])));

        Assert.Equal([BundleId.Small_SuperCashOffer, BundleId.Subscription_Monthly_VIP], map.Purchase.Shown);
        Assert.Equal([BundleId.Medium_SuperCashOffer], map.Currency.Shown);
        Assert.Equal([BundleId.TrophyOffer_MarketCapacity], map.Trophy.Shown);
        Assert.Empty(game.Purchase.Shown.Concat(game.Currency.Shown).Concat(game.Trophy.Shown));
    }

    [Fact]
    public void An_unknown_bundle_number_is_logged_shows_nothing_and_the_next_bundle_is_still_shown()
    {
        var log = new VideoHarness.WarningLogger();
        var panel = new Recorder();
        // The other two panels are null, which the mediation has to accept for a scene that lacks
        // them.
        _ = new RewardsReceivedMediationController(Scenes.Game, () => Scenes.Game, _ui.Bus, panel, null, null, log);

        _ui.Bus.Publish(new BundleProcessorCompletedEvent(new ReceivedBundle((BundleId)77, [])));
        // Shows that the unknown number did not end the mediation's listening.
        _ui.Bus.Publish(new BundleProcessorCompletedEvent(new ReceivedBundle(BundleId.NoAdOffer, [])));

        Assert.Contains(log.All, m => m.Contains("77"));
        Assert.Equal([BundleId.NoAdOffer], panel.Shown);
    }


    /// <summary>
    /// Wires the purchase panel as a scene would, with the configuration loaded from the assets and
    /// a recording factory at the end of the particle chain: queue, controller, view, factory.
    /// </summary>
    private (IapBundleRewardsReceivedController Controller, IapBundleRewardsReceivedView View, McBundle<VisibleModel, PanelController> Panel, RecordingFlyingParticles Particles) PurchasePanel()
    {
        var config = RewardsReceivedConfig.Load(_ui.Host.Assets);
        var particles = new RecordingFlyingParticles();
        var burst = _ui.Object("Particles").AddComponent<FlyingParticlesView>();
        burst.FlyingParticlesFactory = particles;
        var queue = new FlyingParticlesQueueController(new FlyingParticlesController(burst));
        var panel = _ui.Panel(stackable: true);
        // The one link between controller and view: the controller fills it and the view reads it.
        var model = new IapBundleRewardsReceivedModel();
        var controller = new IapBundleRewardsReceivedController(model, panel.Controller,
            new IapItemToRewardItemConversionController(null, () => null, _ => 3600));
        var view = RewardsReceivedTemplates.Build(_ui.Object(IapBundleRewardsReceivedView.PanelName), 10, config.VerticalItemElements);
        view.Config = config;
        view.Model = model;
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.CurrentFactory = Factory.D1_F0_IronOreFactory;
        view.FlyingParticlesQueueController = queue;
        // Comes last, after all the values set above.
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));
        return (controller, view, panel, particles);
    }

    /// <summary>
    /// Unused lines stay in the list but are inactive, so they are left out. The query runs when it
    /// is read and shows the panel as it is at that moment.
    /// </summary>
    private static IEnumerable<string> Lines(IapBundleRewardsReceivedView view) =>
        view.VerticalRewardItems.Where(i => i.Parent.ActiveSelf).Select(i => i.RewardContentText.Value);

    [Fact]
    public void Two_items_of_one_currency_send_one_particle_and_a_second_bundle_while_open_replaces_the_lines()
    {
        var (controller, view, panel, particles) = PurchasePanel();
        controller.ShowForBundle(new ReceivedBundle(BundleId.F1_StarterPackage,
            [Currency(RewardType.SuperCash, 500), Currency(RewardType.SuperCash, 100, free: true), Currency(RewardType.SkillPoints, 20)]));
        Assert.True(panel.Model.Visible.CurrentValue);
        Assert.Equal(3, Lines(view).Count());
        // Particles go through a queue, so time has to pass before they are created. The bought
        // 500 and the free 100 are two lines but one SuperCash particle, so three lines give two
        // particles.
        _ui.RunSeconds(2);
        Assert.Equal([FlyingParticleType.SuperCash, FlyingParticleType.SkillPoint], particles.Created);

        // The panel was not closed in between. Three lines must shrink to one, with nothing left
        // over from the first bundle.
        controller.ShowForBundle(new ReceivedBundle(BundleId.Small_SuperCashOffer, [Currency(RewardType.SuperCash, 250)]));
        var line = Assert.Single(Lines(view));
        Assert.Contains("250", line);
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.Small_SuperCashOffer), view.BannerText!.Value);
    }

    [Fact]
    public void The_tap_hint_is_written_once_and_rewritten_when_the_language_changes()
    {
        // No bundle is shown in this test, so the hint must already be written by Initialize.
        var (_, view, _, _) = PurchasePanel();
        var hint = view.SceneObject.GetComponentsInChildren<Engine.UI.Text>(true).Single(t => t.SceneObject.Name == "Tap To Continue");
        Assert.Equal("Tap to continue", hint.Value);

        LocalizationService.SetLanguage(_Scripts.Core.Localization.Enums.Language.German);

        Assert.Equal("Tippen zum Fortfahren", hint.Value);
    }

    [Fact]
    public void A_vip_subscription_finishes_its_title_on_the_emblem_with_the_sparkle_beside_it_and_a_package_does_not()
    {
        var (controller, view, _, _) = PurchasePanel();
        // An empty item list is enough, since the title and emblem follow from the bundle id.
        controller.ShowForBundle(new ReceivedBundle(BundleId.Subscription_Monthly_VIP, []));
        _ui.RunSeconds(0.1);
        Assert.Equal(LocalizationService.YouAreNowA(), view.TitleText!.Value);
        var word = view.SubscriptionTitleText!;
        Assert.True(word.SceneObject.ActiveInHierarchy, "the title goes on in the emblem");
        Assert.Equal(LocalizationService.Vip(), word.Value);
        var emblem = view.LargeBundleImage!.RectTransform.ScreenRect;
        // Only the word's centre has to lie on the emblem, so a longer word may reach past its
        // edge.
        Assert.True(emblem.Contains(word.RectTransform.ScreenRect.Center), "the word stands on the emblem");
        Assert.True(view.SparkleImage!.ActiveInHierarchy);
        Assert.False(emblem.Overlaps(view.SparkleImage.GetComponent<Engine.UI.RectTransform>()!.ScreenRect), "the sparkle glints beside the emblem, not over it");

        // The same view is used again, so the emblem's word must be switched off and not just left
        // unset.
        controller.ShowForBundle(new ReceivedBundle(BundleId.F1_StarterPackage, [Currency(RewardType.SuperCash, 500)]));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.YouPurchased), view.TitleText.Value);
        Assert.False(word.SceneObject.ActiveInHierarchy, "a package's title is whole");
    }

    [Fact]
    public void More_items_than_lines_show_as_many_as_there_are_lines_and_a_ticket_doubler_without_tickets_shows_none()
    {
        var (controller, view, _, _) = PurchasePanel();
        // Two currency items more than there are lines, plus a doubler worth 0. With 4 lines that
        // is 7 items in, 6 kept on the model and 4 shown: the doubler is dropped early, while the
        // surplus is only not drawn.
        var items = Enumerable.Range(1, view.VerticalRewardItems.Count + 2).Select(i => Currency(RewardType.SuperCash, i * 10))
            .Append(new ReceivedBundleItem(IapItemType.EventTicketDoubler, (_, _) => 0)).ToArray();
        controller.ShowForBundle(new ReceivedBundle(BundleId.F2_StarterPackage, items));
        Assert.Equal(view.VerticalRewardItems.Count + 2, view.Model!.ReceivedRewardItems.Count);
        Assert.Equal(view.VerticalRewardItems.Count, Lines(view).Count());
    }

    [Fact]
    public void The_configuration_needs_a_row_for_every_bundle_the_panel_shows()
    {
        var config = RewardsReceivedConfig.Load(_ui.Host.Assets);
        // A copy that differs from the loaded configuration only in the missing row, so nothing
        // else can cause the error.
        var broken = new RewardsReceivedConfig
        {
            SortingOrder = config.SortingOrder, VerticalItemElements = config.VerticalItemElements,
            BundleRewardsSettings = config.BundleRewardsSettings.Where(r => r.BundleId != BundleId.NoAdOffer).ToList(),
        };
        var error = Assert.Throws<AssetLoadException>(() => RewardsReceivedConfig.Check(broken));
        // The message must name both the bundle and the resource, so that whoever edits the
        // configuration can find the gap.
        Assert.Contains(nameof(BundleId.NoAdOffer), error.Message);
        Assert.Contains(RewardsReceivedConfig.ResourcePath, error.Message);
    }
}
