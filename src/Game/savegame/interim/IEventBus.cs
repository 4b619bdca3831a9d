using R3;

namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the game's event bus lands; replaced by it.
public interface IEventBus
{
    void Publish<T>(T message);
    Observable<T> Receive<T>();
}
