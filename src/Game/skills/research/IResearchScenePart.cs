using Engine.Injection;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// A part of the research scene that a feature above the skills brings (what the scene builds of it). The feature
/// binds it in a context above the scene's; the research scene's installer installs each part into the scene's context.
/// </summary>
public interface IResearchScenePart
{
    void InstallInto(DiContainer researchScene);
}
