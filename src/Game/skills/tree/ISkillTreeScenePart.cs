using Engine.Injection;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// A part of the skill tree scene that a feature above the skills brings (what its steps in the tree read). The
/// feature binds it in the gameplay parent's context; the skill tree scene's installer installs each part into the
/// scene's context.
/// </summary>
public interface ISkillTreeScenePart
{
    void InstallInto(DiContainer skillTreeScene);
}
