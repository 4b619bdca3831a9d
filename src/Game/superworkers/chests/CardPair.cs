namespace _Scripts.Entities.SuperWorkers;

/// <summary>Cards of one super worker that a chest gives.</summary>
public readonly record struct CardPair(WorkerId SuperWorker, int Cards);
