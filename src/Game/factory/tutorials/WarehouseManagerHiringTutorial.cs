namespace _Scripts.Entities.Ui;

/// <summary>The warehouse manager's hiring tutorial, built with the floor's warehouse (frame 39).</summary>
public sealed record WarehouseManagerHiringTutorial(TutorialModel Model);
