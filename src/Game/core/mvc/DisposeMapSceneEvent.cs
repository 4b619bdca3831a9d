namespace _Scripts.Core.Mvc;

/// <summary>Tells the Map scene to dispose what was built for it.</summary>
public sealed class DisposeMapSceneEvent;
