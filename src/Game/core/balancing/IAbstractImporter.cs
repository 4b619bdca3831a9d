using _Scripts.Core.Domain;

namespace _Scripts.Core.Balancing;

/// <summary>An importer that follows the factory being played.</summary>
public interface IAbstractImporter
{
    /// <summary>Tells the importer which factory is being played.</summary>
    void SetCurrentFactory(Factory factory);
}
