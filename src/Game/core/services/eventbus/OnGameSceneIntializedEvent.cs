namespace _Scripts.Core.Services.EventBus;

/// <summary>Published every time the Game scene is initialized from the save game, before the factory loads.</summary>
public sealed class OnGameSceneIntializedEvent;
