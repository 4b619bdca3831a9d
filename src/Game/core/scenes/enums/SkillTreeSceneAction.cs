namespace _Scripts.Core.SceneSwitching.Enums;

/// <summary>What a transfer asks the skill-tree scene to do on arrival.</summary>
public enum SkillTreeSceneAction
{
    None = 0,
    OpenShop = 1,
}
