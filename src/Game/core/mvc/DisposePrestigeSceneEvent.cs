namespace _Scripts.Core.Mvc;

/// <summary>Tells the Prestige scene to dispose what was built for it.</summary>
public sealed class DisposePrestigeSceneEvent;
