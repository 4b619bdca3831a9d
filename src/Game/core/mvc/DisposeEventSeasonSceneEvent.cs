namespace _Scripts.Core;

/// <summary>Tells the EventSeason scene to dispose what was built for it.</summary>
public sealed class DisposeEventSeasonSceneEvent;
