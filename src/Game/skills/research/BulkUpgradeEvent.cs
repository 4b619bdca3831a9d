namespace _Scripts.Entities.Skills.Research;

/// <summary>A purchase raising several recipes at once starts (true) or ends (false); the upgraded banner stays shut meanwhile.</summary>
public sealed record BulkUpgradeEvent(bool IsInProgress);
