using System.Numerics;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Rewards;
using _Scripts.Entities.Ui;
using Game.Tests.factory;
using R3;

namespace Game.Tests.events;

/// <summary>
/// The objective pop-in's line on each appearance: the check mark grows from its start scale to full size, the fanfare
/// plays, and the tickets fly to their counter, the season points to theirs only while a season runs.
/// </summary>
public sealed class EventObjectivePopInTests
{
    [Theory]
    [InlineData(true, new[] { FlyingParticleType.EventTickets, FlyingParticleType.SeasonPoints })]
    [InlineData(false, new[] { FlyingParticleType.EventTickets })]
    public void An_appearance_pops_the_check_mark_plays_the_fanfare_and_sends_the_rewards_particles(bool seasonRuns, FlyingParticleType[] bursts)
    {
        using var ui = new UiSession();
        var bus = new TestEventBus();
        var particles = new Particles();
        var burst = ui.Canvas.AddChild("Particles").AddComponent<FlyingParticlesView>();
        burst.FlyingParticlesFactory = particles;
        var visible = new VisibleModel(stackable: true);
        var model = new EventFactoryObjectiveNotificationModel();
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 20), new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 50)]);
        var item = EventFactoryObjectiveNotificationItemView.Create(ui.Canvas.Transform);
        item.Model = model;
        item.EventSeason = new Season(seasonRuns);
        item.ParentVisibleModel = visible;
        item.FlyingParticlesQueueController = new FlyingParticlesQueueController(new FlyingParticlesController(burst));
        item.EventTicketsParticleTarget = () => new Vector3(10, 10, 0);
        item.SeasonPointsParticleTarget = () => new Vector3(20, 20, 0);
        item.EventBus = bus;
        item.CheckMarkStartScale = 0.2f;
        item.CheckMarkDurationSeconds = 0.4f;
        item.Initialize(ui.Disposer);

        visible.SetVisible(true);
        Assert.Equal(0.2f, item.CheckMarkImage!.Transform.LocalScale.X, 3);
        Assert.Single(bus.Published.OfType<PlayAudioEvent>(), a => a.Audio == AudioName.BigTaDah);
        ui.Host.RunFrames(60);
        Assert.Equal(1f, item.CheckMarkImage.Transform.LocalScale.X, 3);
        Assert.Equal(bursts, particles.Created);
    }

    private sealed class Season(bool runs) : IEventSeasonRunningState
    {
        public ReadOnlyReactiveProperty<bool> IsSeasonRunning { get; } = new ReactiveProperty<bool>(runs);
    }

    private sealed class Particles : IFlyingParticlesFactory
    {
        public List<FlyingParticleType> Created { get; } = [];

        public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent) =>
            CreateFlyingParticleViews(amount, type, origin, target, parent, null);

        public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent,
            IParticleArrivalReceiver? currencyBuffer)
        {
            Created.Add(type);
            return [];
        }
    }
}
