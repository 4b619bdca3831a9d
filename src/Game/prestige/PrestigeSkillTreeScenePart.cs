using _Scripts.Core.Composition;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Trophies;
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
        c.BindInterfacesAndSelfTo<TrophiesAndPrestigeSkillTreeSceneStep>().AsSingle();
    }
}
