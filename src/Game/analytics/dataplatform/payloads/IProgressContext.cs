namespace _Scripts.Services.DataPlatform;

/// <summary>The game context of the progress metadata (no members in this game).</summary>
public interface IProgressContext;
