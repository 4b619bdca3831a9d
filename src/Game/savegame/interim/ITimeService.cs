namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the game's time service lands; replaced by it.
public interface ITimeService
{
    DateTime ClientUtcNow { get; }
    DateTime ClientLocalNow { get; }
}
