namespace _Scripts.Core;

/// <summary>Tells the GamePlayParent scene to dispose what was built for it.</summary>
public sealed class DisposeGamePlayParentSceneEvent;
