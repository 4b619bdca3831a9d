using R3;

namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the game's dispatcher lands; replaced by it.
public interface IDispatcher
{
    Observable<Unit> OnAppPauseEnter { get; }
    Observable<Unit> OnAppQuit { get; }
}
