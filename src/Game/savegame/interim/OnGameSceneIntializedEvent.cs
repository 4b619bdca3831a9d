namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the game's events land; replaced by them.
public sealed class OnGameSceneIntializedEvent;
