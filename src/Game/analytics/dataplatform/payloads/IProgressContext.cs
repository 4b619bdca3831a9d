namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>The game context of the progress metadata (no members in this game).</summary>
public interface IProgressContext;
