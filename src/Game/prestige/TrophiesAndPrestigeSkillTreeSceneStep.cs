using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Trophies;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// The trophies and the current factory's prestige in the skill tree, after the idle basics and before the idle income,
/// whose prestige boost the income counts, as the factory does; with the regular trophies, the tree's trophy received
/// panel, published for the banner of a trophy offer's currencies.
/// </summary>
public sealed class TrophiesAndPrestigeSkillTreeSceneStep(ScenePrestige prestige, ICurrentFactoryIdleIncome? idleIncome = null, PrestigeViewFactory? views = null,
    PanelSystemModel? panelSystem = null, TrophyReceivedPanels? trophyPanels = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Trophies and prestige", SkillTreeScenePlace.Tree, SkillTreeSceneOrder.AtTree.TrophiesAndPrestige, tree =>
        {
            var facade = tree.Get<SceneManagementFacade>();
            var district = tree.Factory.ToDistrict();
            var cash = tree.Get<SkillTreeDistrictCash>().Controllers.TryGetValue(district, out var controller) ? controller
                : throw new InvalidOperationException($"The skill tree has no cash of the district {district}.");
            var trophies = prestige.BuildTrophies(tree.Payload, tree.Disposer);
            // A trophy offer bought here shows its trophy on the tree's own trophy received panel.
            if (views != null && panelSystem != null) tree.Publish(views.SetupTrophySuccessfulView(trophies, panelSystem, trophyPanels));
            var bundle = prestige.BuildPrestige(tree.Payload, tree.Factory, cash.CurrencyModel, cash, facade.ToFactory);
            idleIncome?.UseSalesModifier(bundle.PrestigeSalesModifierMcBundle.Model);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophySuccessfulPanel)];
}
