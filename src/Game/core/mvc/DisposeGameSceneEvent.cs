namespace _Scripts.Core.Mvc;

/// <summary>Tells the Game scene to dispose what was built for it.</summary>
public sealed class DisposeGameSceneEvent;
