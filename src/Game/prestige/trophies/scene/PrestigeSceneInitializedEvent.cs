namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>Published once the prestige scene's whole content exists, so a receiver finds every panel, tutorial and offer built.</summary>
public sealed record PrestigeSceneInitializedEvent;
