using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>
/// The next factory's island says, without a tap, what it needs: the workstation that unlocks it and its price, until
/// that workstation is bought; then its buy button takes the place. Islands further on (a question mark) say nothing yet.
/// </summary>
public sealed class IslandRequirementPlayTests
{
    private static string Requirement(Factory f) => MapFactory.IslandName(f) + "/Texts/" + IslandRequirementLabel.Name;

    [Fact]
    public void The_locked_next_island_names_its_workstation_and_price_until_the_workstation_is_bought()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // The map button shows from the fourth workstation on; the scene service opens the map before that too.
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        game.RunUntil("the copper island's requirement shows", () => game.Find(Requirement(Factory.D1_F1_CopperFactory)).ActiveInHierarchy, 30);

        var text = game.Find(Requirement(Factory.D1_F1_CopperFactory));
        Assert.True(text.ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(_Scripts.Services.Localization.LocaKeys.WorkstationX, 15) + "\n"
            + LocalizationService.CashAmount(Factory.D1_F0_IronOreFactory, 2_392_000_000, false), game.TextOf(Requirement(Factory.D1_F1_CopperFactory)));
        Assert.False(game.Find(Requirement(Factory.D1_F2_OilBarrelFactory)).ActiveInHierarchy);
        Assert.False(game.Find(MapFactory.IslandName(Factory.D1_F1_CopperFactory) + "/Buy Button").ActiveInHierarchy);

    }

    [Fact]
    public void Once_the_workstation_is_bought_the_buy_button_takes_the_requirements_place()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        MapFixture.OpenMap(game);

        Assert.False(game.Find(Requirement(Factory.D1_F1_CopperFactory)).ActiveInHierarchy);
        Assert.True(game.Find(MapFactory.IslandName(Factory.D1_F1_CopperFactory) + "/Buy Button").ActiveInHierarchy);
    }
}
