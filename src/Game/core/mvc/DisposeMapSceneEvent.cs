namespace _Scripts.Core;

/// <summary>Tells the Map scene to dispose what was built for it.</summary>
public sealed class DisposeMapSceneEvent;
