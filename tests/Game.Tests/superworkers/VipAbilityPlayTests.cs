using _Scripts.Entities.Core;
using _Scripts.Entities.SuperWorkers;
using _Scripts.Services.Shop;
using Game.Tests.Support;
using R3;

namespace Game.Tests.superworkers;

/// <summary>The VIP's ability button at the warehouse, with and without the VIP benefit.</summary>
public sealed class VipAbilityPlayTests
{
    private sealed class Vip : IVipSubscriptionState
    {
        public InMemoryOwnershipModel Ownership { get; } = new();
        public IOwnershipModel VipOwnership => Ownership;
    }

    private const string Button = SuperWorkerAbilityActivationView.ObjectName + "/Activate Button";

    [Fact]
    public void The_vip_button_shows_with_the_benefit_starts_the_ability_once_and_then_says_it_runs()
    {
        var vip = new Vip();
        vip.Ownership.SetIsPurchased(true);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IVipSubscriptionState>(vip),
            renderer: new Engine.Desktop.FontMeasuringRenderer());
        var step = game.Frames.Context.Get<SuperWorkerAbilityLoadStep>();
        var drGenius = game.Frames.Context.Get<ChestsLoadStep>().SuperWorkers[WorkerId.L_DrGenius];
        Assert.True(drGenius.WorkerModel.IsUnlocked.CurrentValue);
        Assert.Equal(drGenius.LevelMcBundle.Model.MaxLevel, drGenius.LevelMcBundle.Model.Level.CurrentValue);
        Assert.True(game.Find(SuperWorkerAbilityActivationView.ObjectName).ActiveInHierarchy);
        Assert.Empty(LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the floor with the VIP's button", new LayoutRules()));
        var banners = new List<string>();
        using var _ = game.Frames.Context.Get<_Scripts.Entities.Ui.PopUpBannerController>().BannerShown.Subscribe(banners.Add);

        game.Tap(Button);
        var state = step.VipAbilityButton!.WorkerAbilityStateModel!;
        Assert.True(state.IsEffectActive.CurrentValue);
        Assert.True(game.Find(SuperWorkerAbilityActivationView.ObjectName + "/Activate Button/Timer Background/Timer").ActiveInHierarchy);
        Assert.Empty(banners);
        game.Tap(Button);
        Assert.Equal([_Scripts.Services.Localization.LocalizationService.GetLocalizedTerm(LocaKeys.AbilityIsActive)], banners);

        // Without the benefit the VIP loses its cards, drops to its lowest level and its button goes.
        vip.Ownership.SetIsPurchased(false);
        game.RunFrames(2);
        Assert.False(drGenius.WorkerModel.IsUnlocked.CurrentValue);
        Assert.False(game.Find(SuperWorkerAbilityActivationView.ObjectName).ActiveInHierarchy);
    }
}
