using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>
/// Base of the run-time wrappers of the save-game records. A wrapper exposes the fields of its
/// record as observable values that write every change straight back into the record, its nested
/// records as nested wrappers and its lists as collections of wrappers.
/// </summary>
public abstract class AbstractSavegame
{
    protected AbstractSavegame(AbstractSavegameData? data)
    {
        CheckData(data);
    }

    /// <summary>Refuses a missing record before any of its fields is read.</summary>
    protected void CheckData(AbstractSavegameData? data)
    {
        if (data is null)
        {
            throw MissingData(GetType());
        }
    }

    /// <summary>
    /// Builds the collection over a stored list, one wrapper per entry in list order. A missing
    /// list fails like a missing record, naming this wrapper and the list's key.
    /// </summary>
    protected ObservableList<TWrapper> WrapList<TData, TWrapper>(List<TData>? list, string key, Func<TData, TWrapper> wrap)
    {
        if (list is null)
        {
            throw new ArgumentNullException("data null for " + GetType().Name + "." + key);
        }

        var collection = new ObservableList<TWrapper>(list.Count);
        foreach (var entry in list)
        {
            collection.Add(wrap(entry));
        }

        return collection;
    }

    /// <summary>Refuses a missing list of a list operation's owner.</summary>
    protected List<TData> RequireList<TData>(List<TData>? list, string key) =>
        list ?? throw new ArgumentNullException("data null for " + GetType().Name + "." + key);

    internal static ArgumentNullException MissingData(Type wrapperType) => new("data null for " + wrapperType.Name);
}
