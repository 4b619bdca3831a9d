using _Scripts.Core.Models;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research tutorials of a factory load and the level-up panels' research rows. Frame 30, after the research views:
/// the first research's arrow at the tutorial recipe's Bronze level in the panel (with the skip-third-research tutorial
/// that follows it) and the arrow at the floor's "Research Button", which the button tutorial reveals. Frame 37, once
/// the workstations stand: the tutorial that completes with the tutorial recipe's first purchase, and on every
/// workstation's level-up panel (also those bought later) the research row that opens the research panel on the
/// workstation's recipe.
/// </summary>
public sealed class RecipeResearchTutorialsLoadStep(RecipeTutorialFactory recipeTutorials, RecipeUpgradeConfig config, ResourceIconsService icons)
    : IFactoryLoadStep
{

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Recipes, FactoryLoadOrder.InRecipes.ResearchTutorials, BuildResearchTutorials),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.ResearchTutorials, BuildPurchaseTutorialAndResearchRows),
    ];

    public TutorialModel? RecipeUpgradeTutorial { get; private set; }
    public AbstractTutorialController? RecipeUpgradeTutorialController { get; private set; }
    public TutorialModel? SkipThirdRecipeResearchTutorial { get; private set; }
    public TutorialModel? ButtonArrowTutorial { get; private set; }
    public TutorialModel? RecipeUpgradesTutorial { get; private set; }
    public Dictionary<int, OpenRecipeUpgradeListView> ResearchRows { get; } = new();

    private void BuildResearchTutorials(FactoryLoadingContext c)
    {
        var views = c.Get<ResearchPanel>();
        var research = c.Get<DistrictResearch>();
        var production = c.Get<ProductionFloorAssembly>();
        var tutorialRecipe = TutorialConstants.RecipeUpgradeTutorialResource;
        RecipeUpgradeTutorial = recipeTutorials.CreateRecipeUpgradeTutorialModel(c.Factory);
        IOwnershipModel tutorialRecipeOwnership = new InMemoryOwnershipModel();
        if (production.RecipeUpgrades.ContainsKey(tutorialRecipe) && research.Controllers.TryGetValue(tutorialRecipe, out var controller)
            && views.View.RecipeTransforms.TryGetValue(tutorialRecipe, out var row))
        {
            var bronze = row.Items.First(i => i.RecipeUpgradeLevel == RecipeUpgradeLevel.Bronze);
            RecipeUpgradeTutorialController = recipeTutorials.CreateRecipeUpgradeTutorial(RecipeUpgradeTutorial, bronze.UpgradeButton!.Transform, research.Models,
                controller.ResearchTimer);
            SkipThirdRecipeResearchTutorial = recipeTutorials.CreateSkipThirdRecipeResearchTutorialController(c.Factory, null, RecipeUpgradeTutorial, []);
            if (c.FactorySavegame.AllRecipesSavegame.AllRecipes.FirstOrDefault(r => r.Output.Value == tutorialRecipe) is { } saved)
                tutorialRecipeOwnership = new OwnershipModel(saved.OwnershipSavegame).AddTo(c.Disposer);
        }

        var button = views.Button;
        ButtonArrowTutorial = recipeTutorials.CreateRecipeUpgradesButtonTutorialArrowController(c.Factory, button.Transform, [button.SceneObject],
            production.Slots.UnlockedSlots, research.Models, tutorialRecipeOwnership, null);
    }

    private void BuildPurchaseTutorialAndResearchRows(FactoryLoadingContext c)
    {
        var views = c.Get<ResearchPanel>();
        RecipeUpgradesTutorial = recipeTutorials.CreateRecipeUpgradesTutorialController(c.Factory, views.Button.Transform, []);

        var floor = c.Get<FactoryFloorView>();
        var research = c.Get<DistrictResearch>();
        void AddRow(WorkstationParts w)
        {
            if (ResearchRows.ContainsKey(w.Slot) || !floor.WorkstationPanels.TryGetValue(w.Slot, out var panel)) return;
            var row = OpenRecipeUpgradeListView.Create(panel.SceneObject, config.FontSize);
            row.Recipe = w.ActiveRecipeModel.ActiveRecipe.Select(r => r.Output).ToReadOnlyReactiveProperty().AddTo(c.Disposer);
            row.Research = research.Models;
            row.Icons = icons;
            row.District = c.District;
            row.OpenFocused = recipe =>
            {
                panel.Close();
                views.OpenFocused(recipe);
            };
            row.Initialize(c.Disposer);
            ResearchRows[w.Slot] = row;
        }

        foreach (var w in c.Get<ProductionFloorAssembly>().Slots.UnlockedWorkstations) AddRow(w);
        c.Get<WorkstationViewsOnFloor>().Added.Subscribe(AddRow).AddTo(c.Disposer);
    }
}
