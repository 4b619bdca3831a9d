using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Prestige;

/// <summary>The tutorial that unlocks prestige in a regular factory (frame 25); an event factory has none.</summary>
public sealed record PrestigeUnlockTutorial(TutorialModel Model);
