namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the game's system information lands; replaced by it.
public interface ISystemInfoService
{
    string FullVersionNumber { get; }
}
