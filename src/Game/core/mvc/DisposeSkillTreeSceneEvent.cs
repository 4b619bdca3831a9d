namespace _Scripts.Core;

/// <summary>Tells the SkillTree scene to dispose what was built for it.</summary>
public sealed class DisposeSkillTreeSceneEvent;
