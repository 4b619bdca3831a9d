/*
 * Indexes the season point table by id once, then answers each lookup from memory. An id without a
 * row throws an ArgumentException instead of giving zero, since a requirement of zero would count
 * as reached by any balance from zero up.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>The season points at which each objective id is reached; a repeated id fails.</summary>
public sealed class EventSeasonPointRequirementsImporter : IObjectiveRequirementData<double>
{
    private readonly Dictionary<int, SeasonPointRequirementsEntity.Param> _rows;

    public EventSeasonPointRequirementsImporter(SeasonPointRequirementsEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        _rows = table.Params.ToDictionary(p => p.Id);
    }

    public double GetObjectiveRequirement(int id) =>
        _rows.TryGetValue(id, out var row) ? row.SeasonPointsRequirement : throw new ArgumentException($"No SeasonPointRequirementsEntityParams.Param defined for ID [{id}]", nameof(id));
}
