using _Scripts.Core.Domain;
using _Scripts.Core.Models;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// Whether the player owns each regular factory, as the factory switching of a factory load builds it; the daily deals
/// and the chests draw only super workers of owned factories' districts. The factory switching's load step publishes
/// itself as this in its frame.
/// </summary>
public interface IFactoryOwnerships
{
    /// <summary>The ownership of every regular factory.</summary>
    IReadOnlyDictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; }
}
