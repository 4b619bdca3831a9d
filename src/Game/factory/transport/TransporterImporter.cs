/*
 * Serves one building's transporter values from a dictionary keyed by level. Initialize fills it
 * from the regular rows and OnSwitchFactory rebuilds it for the current factory; one of them must
 * run before a getter is called, or Rows throws.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// The transporter columns (capacity, walking and loading speed) of a transport building's table by level, switching
/// to the event twin in event factories.
/// </summary>
public abstract class TransporterImporter : AbstractImporter, ICapacityData, IMovementData, ILoadingData
{
    private readonly IReadOnlyList<TransportBuildingRow> _regular;
    private readonly IReadOnlyList<TransportBuildingRow>? _event;
    private Dictionary<int, TransportBuildingRow>? _rows;

    protected TransporterImporter(IReadOnlyList<TransportBuildingRow>? regular, IReadOnlyList<TransportBuildingRow>? eventRows, string tableName)
    {
        if (regular == null) throw new ArgumentException(tableName + " is null.");
        _regular = regular;
        _event = eventRows;
        _switchOnlyForEventFactories = true;
    }

    public void Initialize() => _rows = _regular.ToDictionary(r => r.Level);

    /// <summary>
    /// An event factory without event rows falls back to the regular table. Two rows with the same
    /// level make ToDictionary throw.
    /// </summary>
    protected override void OnSwitchFactory() =>
        _rows = (CurrentFactory.IsEventFactory() && _event != null ? _event : _regular).ToDictionary(r => r.Level);

    private Dictionary<int, TransportBuildingRow> Rows => _rows ?? throw new ArgumentException("_rows is null.");

    /// <summary>
    /// The level must exist in the table: a missing one throws KeyNotFoundException, with no
    /// clamping to the highest row.
    /// </summary>
    public double GetCapacity(int level) => Rows[level].TransporterCapacity;
    public double GetMovingSpeed(int level) => Rows[level].TransporterMovingSpeed;
    public double GetLoadingSpeed(int level) => Rows[level].TransporterLoadingSpeed;
}
