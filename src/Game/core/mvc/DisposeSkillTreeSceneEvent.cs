namespace _Scripts.Core.Mvc;

/// <summary>Tells the SkillTree scene to dispose what was built for it.</summary>
public sealed class DisposeSkillTreeSceneEvent;
