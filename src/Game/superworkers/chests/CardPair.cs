using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>Cards of one super worker that a chest gives.</summary>
public readonly record struct CardPair(WorkerId SuperWorker, int Cards);
