using _Scripts.Core.Composition;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Tree;
using Engine.Injection;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// Prestige's part of the skill tree scene: the trophy tables, the scene's own prestige factory (what it makes goes with
/// the scene) and the tree's "Trophies and prestige" step.
/// </summary>
public sealed class PrestigeSkillTreeScenePart : ISkillTreeScenePart
{
    public void InstallInto(DiContainer skillTreeScene)
    {
        ArgumentNullException.ThrowIfNull(skillTreeScene);
        var c = skillTreeScene;
        TrophiesInstaller.BindTables(c);
        if (c.Unbound<PrestigeFactory>()) c.BindInterfacesAndSelfTo<PrestigeFactory>().AsSingle();
        if (c.Unbound<ScenePrestige>()) c.Bind<ScenePrestige>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillTreeTrophiesAndPrestigeSceneStep>().AsSingle();
    }
}

/// <summary>
/// The trophies and the current factory's prestige in the skill tree, after the idle basics and before the idle income,
/// whose prestige boost the income counts, as the factory does.
/// </summary>
public sealed class SkillTreeTrophiesAndPrestigeSceneStep(ScenePrestige prestige, ICurrentFactoryIdleIncome? idleIncome = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Trophies and prestige", SkillTreeScenePlace.Tree, SkillTreeSceneOrder.AtTree.TrophiesAndPrestige, tree =>
        {
            var facade = tree.Facade ?? throw new InvalidOperationException("The skill tree's prestige leaves through the scene facade, built before it.");
            var district = tree.Factory.ToDistrict();
            var cash = tree.CashControllers.TryGetValue(district, out var controller) ? controller
                : throw new InvalidOperationException($"The skill tree has no cash of the district {district}.");
            prestige.BuildTrophies(tree.Payload, tree.Disposer);
            var bundle = prestige.BuildPrestige(tree.Payload, tree.Factory, cash.CurrencyModel, cash, facade.ToFactory);
            idleIncome?.UseSalesModifier(bundle.PrestigeSalesModifierMcBundle.Model);
        }),
    ];
}
