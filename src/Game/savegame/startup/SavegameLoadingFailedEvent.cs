namespace _Scripts.Services.Savegame.Startup;

/// <summary>Published when the save game could not be loaded and start-up stops.</summary>
public sealed class SavegameLoadingFailedEvent;
