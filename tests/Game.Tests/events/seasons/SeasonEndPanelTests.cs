using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Events.Seasons.End;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Ui.Particles;
using Engine.Assets;
using Game.Tests.factory;
using Game.Tests.Savegame.Tree;
using R3;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>The season-end panel's collect: the rewards are granted, then one burst flies for each collected kind that has particles.</summary>
public sealed class SeasonEndPanelTests
{
    [Fact]
    public void Collecting_grants_and_bursts_once_per_flying_reward_kind_in_order_of_first_appearance()
    {
        using var ui = new UiSession();
        var particles = new RecordingFlyingParticles();
        var burst = ui.Canvas.AddChild("Particles").AddComponent<FlyingParticlesView>();
        burst.FlyingParticlesFactory = particles;
        var model = new EventSeasonEndViewModel().AddTo(ui.Disposer);
        model.SetEventSeasonTheme(EventSeasonTheme.Summer);
        IRewardItemModel[] items =
        [
            new RewardItemModel(RewardProcessorType.EventTicket, 0, 20), new RewardItemModel(RewardProcessorType.SuperCash, 0, 10),
            new RewardItemModel(RewardProcessorType.EventTicket, 0, 5), new RewardItemModel(RewardProcessorType.SuperGem, 0, 0),
            new RewardItemModel(RewardProcessorType.Chest, 1, 1),
        ];
        model.SetRewardItems(items);
        var claims = new Claims();
        var view = EventSeasonGameTemplates.SeasonEnd(ui.Canvas.AddChild("Season End"), 10);
        view.VisualsService = new EventSeasonVisualsService(new AssetLoader(AssetLoader.DefaultContentRoot), new RecordingLogger()).AddTo(ui.Disposer);
        view.ViewModel = model;
        view.Controller = claims;
        view.FlyingParticlesQueueController = new FlyingParticlesQueueController(new FlyingParticlesController(burst));
        view.Initialize(ui.Disposer);

        view.ClaimButton!.Click();
        // Two seconds, in which the claim's bursts fly: the ones that did are asserted, the ones that must not with them.
        ui.Host.RunFrames(60);

        Assert.Equal(1, claims.Count);
        // No burst for a zero amount (super gems) or a kind without particles (the chest); tickets once although listed twice.
        Assert.Equal(items.Where(i => i.Amount > 0 && i.Type.HasFlyingParticle()).Select(i => i.Type.ToFlyingParticleType()).Distinct(), particles.Created);
        Assert.Equal([FlyingParticleType.EventTickets, FlyingParticleType.SuperCash], particles.Created);
    }

    private sealed class Claims : IClaimableController
    {
        public int Count { get; private set; }

        public bool TryClaim()
        {
            Count++;
            return true;
        }
    }

}
