namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>Which levels a table offers.</summary>
public interface IEntryCheckData
{
    bool HasEntry(int id);

    /// <summary>The highest level the table offers.</summary>
    int MaxEntry { get; }
}
