namespace _Scripts.Core.Services.EventBus;

/// <summary>Published once, one second after the Init scene started, right after the loading screen was requested.</summary>
public sealed class OnInitSceneInitializedEvent;
