using System.Reflection;

namespace Game.Tests.Savegame.Tree;

/// <summary>
/// Fills a record tree so that every field holds a value that differs from its default and from
/// its neighbours: integers count up, tick counts stay valid, every node is present and every list
/// holds entries (as many as the list-size rule gives, two by default).
/// </summary>
internal sealed class TreeFiller
{
    private readonly Func<string, int> _listSize;
    private int _counter;

    public TreeFiller(Func<string, int>? listSize = null)
    {
        _listSize = listSize ?? (_ => 2);
    }

    public static T Filled<T>()
        where T : new() => (T)new TreeFiller().Fill(typeof(T));

    public T Fill<T>()
        where T : new() => (T)Fill(typeof(T));

    private object Fill(Type recordType)
    {
        var record = Activator.CreateInstance(recordType)!;
        foreach (var field in RecordFields.Of(recordType))
        {
            field.SetValue(record, ValueFor(field));
        }

        return record;
    }

    private object? ValueFor(FieldInfo field)
    {
        var type = field.FieldType;
        var n = ++_counter;
        if (type == typeof(int)) return n;
        if (type == typeof(long)) return n * 1_000_003L;
        if (type == typeof(double)) return n + 0.25;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "text-" + n;
        if (type == typeof(List<int>)) return Enumerable.Range(n, _listSize(field.Name)).ToList();
        if (RecordFields.IsRecord(type)) return Fill(type);
        if (RecordFields.RecordListItem(type) is { } itemType)
        {
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < _listSize(field.Name); i++)
            {
                list.Add(Fill(itemType));
            }

            return list;
        }

        throw new InvalidOperationException($"No filler for field {field.DeclaringType!.Name}.{field.Name} of type {type.Name}.");
    }
}
