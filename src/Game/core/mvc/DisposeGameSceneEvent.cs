namespace _Scripts.Core;

/// <summary>Tells the Game scene to dispose what was built for it.</summary>
public sealed class DisposeGameSceneEvent;
