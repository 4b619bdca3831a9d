using R3;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>A debug-build panel that lets the tester pick the save game before the game starts.</summary>
public interface ISavegameChooser
{
    void Show();

    /// <summary>Each time the tester has decided which save game to load.</summary>
    Observable<Unit> OnDecided { get; }
}
