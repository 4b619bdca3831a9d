using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Idle;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The HUD's idle-cash rate is a pooled view: set up again for the next factory, it still reports a rising rate; and its
/// punch on a rise, however often the rate rises, leaves it at its size, so it never grows over the map button beside it.
/// </summary>
public sealed class HudIdleCashReloadTests
{
    [Fact]
    public void After_a_factory_switch_the_reused_rate_view_still_signals_a_rise()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadFactory(Factory.D1_F0_IronOreFactory));
        game.RunUntil("the factory is built again", () => !scenes.IsLoadingFactory, 300);

        var view = game.Frames.Step<IdleLoadStep>().HudIdleCash!;
        var rises = 0;
        using var _ = view.OnImproved.Subscribe(_ => rises++);
        var model = game.Frames.Production!.IdleCash;
        model.SetBoostedIdleCashPerSecond(model.BoostedIdleCashPerSecond.CurrentValue + 1_000);
        Assert.Equal(1, rises);
    }

    [Fact]
    public void Set_up_again_for_a_factory_that_earns_more_than_the_last_it_shows_the_rate_without_a_fault()
    {
        // As after a prestige: the factory left last earned nothing, the one entered next earns a lot, and the
        // pooled view localizes (and so refreshes) before its set-up gives it a new rise signal.
        using var game = GameSession.StartPastTheFloorTutorials();
        var view = game.Frames.Step<IdleLoadStep>().HudIdleCash!;
        var model = game.Frames.Production!.IdleCash;
        model.SetBoostedIdleCashPerSecond(0);
        view.Dispose();
        model.SetBoostedIdleCashPerSecond(1e6);

        using var next = new CompositeDisposable();
        var faults = new List<Exception>();
        void Record(string _, Exception e) => faults.Add(e);
        Engine.Runtime.GameHost.UnhandledOutsideFrame += Record;
        try
        {
            view.Initialize(next);
        }
        finally
        {
            Engine.Runtime.GameHost.UnhandledOutsideFrame -= Record;
        }
        // Within a frame, a fault in a subscription stops the game on its error screen.
        Assert.Empty(faults);
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.CashPerMinute(6e7), view.AmountText!.Value);
        var rises = 0;
        using var _ = view.OnImproved.Subscribe(_ => rises++);
        model.SetBoostedIdleCashPerSecond(2e6);
        Assert.Equal(1, rises);
    }

    [Fact]
    public void Rises_during_a_punch_leave_the_rate_at_its_size()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var view = game.Frames.Step<IdleLoadStep>().HudIdleCash!;
        var model = game.Frames.Production!.IdleCash;
        void RisesEveryFewFrames()
        {
            for (var i = 0; i < 30; i++)
            {
                model.SetBoostedIdleCashPerSecond(model.BoostedIdleCashPerSecond.CurrentValue + 1_000);
                // A rise every two frames, so each comes while the last one's punch runs; the second after lets them end.
                game.RunFrames(2);
            }
            game.RunFrames(30);
        }

        RisesEveryFewFrames();
        Assert.Equal(System.Numerics.Vector3.One, view.Transform.LocalScale);
        // The pooled view keeps its size into the next factory and through its rises there.
        Assert.True(scenes.LoadFactory(Factory.D1_F0_IronOreFactory));
        game.RunUntil("the factory is built again", () => !scenes.IsLoadingFactory, 300);
        model = game.Frames.Production!.IdleCash;
        RisesEveryFewFrames();
        Assert.Equal(System.Numerics.Vector3.One, view.Transform.LocalScale);

        var roots = game.Host.Scenes.LoadedScenes.Append(game.Host.Scenes.PersistentScene).Distinct().SelectMany(s => s.RootObjects.ToArray()).ToList();
        var stage = UiStage.Build(roots);
        stage.UpdateLayout();
        // At its resting size the rate's own middle is its (it opens its bonuses); the strip's layout test keeps it off the map button.
        var middle = view.GetComponent<RectTransform>()!.ScreenRect.Center;
        var hit = EventSystem.RaycastTopmost(stage, middle)?.SceneObject;
        Assert.Same(view.Parent, hit);
    }
}
