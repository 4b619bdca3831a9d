/*
 * Plays a whole game session to check that particles flying towards their target carry on while
 * their layer is hidden. The test opens the daily rewards panel, starts a burst under it, waits
 * for the arrivals, then closes the panel with Escape and looks at the layer again. Visibility is
 * read from the layer's scene object, landing from the running total in the receiver handed to the
 * burst.
 */
using System.Numerics;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using Engine.Input;

namespace Game.Tests.Ui;

/// <summary>The scene's flying cash and gems are not drawn over a modal panel, yet still land while it is open.</summary>
public sealed class FlyingParticlesPlayTests
{
    private sealed class Arrivals : IParticleArrivalReceiver
    {
        public int Count { get; private set; }
        public void OnParticlesReachedTarget(int amount) => Count += amount;
    }

    [Fact]
    public void While_the_daily_rewards_panel_is_open_a_burst_is_hidden_and_still_lands_and_the_layer_shows_again_once_it_closes()
    {
        using var game = Game.Tests.Goals.FreeRewardsPlayTests.StartWithTheShopUnlocked();
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        var particles = game.Frames.Step<HudLoadStep>().FlyingParticles!;
        var layer = particles.View.SceneObject;
        Assert.True(layer.ActiveInHierarchy, "the layer shows over the floor");

        game.Tap(DailyRewardsBubbleView.ObjectName);
        game.RunUntil("the daily rewards panel opens", () => panels.IsAnyPanelOpen.CurrentValue);
        var arrivals = new Arrivals();
        var burst = particles.CreateParticles(FlyingParticleType.SuperCash, new Vector2(270, 480), new Vector2(300, 900), 6, arrivals);
        Assert.Equal(6, burst.Count);
        Assert.False(layer.ActiveInHierarchy, "no particle is drawn over the open panel");

        // Waits on the receiver's total, not on anything drawn: if hiding the layer also stopped
        // the flight, the total would stay below 6.
        game.RunUntil("the hidden burst lands", () => arrivals.Count == 6);
        // The panel must still be open here, or the burst could have landed after the layer came
        // back.
        Assert.True(panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(layer.ActiveInHierarchy);

        game.Input.Key(KeyCode.Escape).Release();
        game.RunUntil("the panel closes", () => !panels.IsAnyPanelOpen.CurrentValue);
        Assert.True(layer.ActiveInHierarchy, "the layer shows again over the floor");
    }
}
