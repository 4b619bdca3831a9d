using _Scripts.Entities.Skills.Tree;
using Engine.Injection;

namespace _Scripts.Entities.Boosts.Consumables.Init;

/// <summary>The boosts' part of the skill tree scene: the scene's boost parts, which the tree builds as <see cref="global::_Scripts.Entities.Skills.Tree.ISkillTreeBoosts"/>.</summary>
public sealed class SceneBoostsSkillTreeScenePart : ISkillTreeScenePart
{
    public void InstallInto(DiContainer skillTreeScene)
    {
        ArgumentNullException.ThrowIfNull(skillTreeScene);
        skillTreeScene.Install<SceneBoostsInstaller>();
    }
}
