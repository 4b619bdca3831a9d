namespace _Scripts.Core.Mvc;

/// <summary>Tells the EventSeason scene to dispose what was built for it.</summary>
public sealed class DisposeEventSeasonSceneEvent;
