using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Idle;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>The HUD's idle-cash rate is a pooled view: set up again for the next factory, it still reports a rising rate.</summary>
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
}
