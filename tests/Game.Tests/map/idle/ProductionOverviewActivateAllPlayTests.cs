/*
 * Opens the production overview in a session where no worker ability is ready, then checks that
 * the activate-all button is shown but not interactable, and that tapping it still brings up a
 * banner.
 */
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>The production overview's activate-all section: it starts the factory's ready worker abilities, as the HUD's button does.</summary>
public sealed class ProductionOverviewActivateAllPlayTests
{
    /// <summary>
    /// Only the section's segment follows the load step's constant; the other segments are literals
    /// that must match the scene's object names.
    /// </summary>
    private const string Button = "Production Overview Panel/Window/Activate All Section/" + IdleLoadStep.OverviewActivateAllName + "/Activate All";

    [Fact]
    public void The_overviews_activate_all_follows_the_factorys_abilities_and_says_when_none_is_ready()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var availability = game.Frames.Step<WorkerAbilitiesLoadStep>().Abilities!.Availability;
        Assert.False(availability.IsAnyAbilityReady.CurrentValue, "the fixture has no worker with an ability");

        // The button sits inside the overview panel, so the panel is opened before the button is
        // checked and tapped.
        game.Tap("Bottleneck Button");
        Assert.True(game.Find(Button).ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.Activate), game.TextOf(Button + "/Label"));
        Assert.False(game.Find(Button).GetComponent<Engine.UI.Button>()!.Interactable);
        game.Tap(Button);

        // A non-interactable button must still react to the tap, or this text would never appear.
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NoWorkerAbilitiesReady), game.TextOf("PopUpBanner/Strip/BannerText"));
    }
}
