namespace _Scripts.Core.Mvc;

/// <summary>Tells the GamePlayParent scene to dispose what was built for it.</summary>
public sealed class DisposeGamePlayParentSceneEvent;
