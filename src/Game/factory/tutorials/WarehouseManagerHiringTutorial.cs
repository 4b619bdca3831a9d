using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>The warehouse manager's hiring tutorial, built with the floor's warehouse (frame 39).</summary>
public sealed record WarehouseManagerHiringTutorial(TutorialModel Model);
