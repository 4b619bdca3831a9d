using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The engine's late-update phase as a stream: one value per frame after all per-frame updates.</summary>
public interface ILateUpdateSource
{
    Observable<Unit> LateUpdates { get; }
}
