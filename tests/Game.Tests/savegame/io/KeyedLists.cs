using System.Collections;
using System.Reflection;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data;

namespace Game.Tests.Savegame.IO;

/// <summary>The keyed lists of a save game's records, found by their mark, and the keys of their entries.</summary>
internal static class KeyedLists
{
    /// <summary>One keyed list: where it lies, the field that declares it and the path of its entries' key.</summary>
    internal sealed record Found(string Path, FieldInfo Field, IList List)
    {
        /// <summary>The declaring record and field ("AllTrophiesSavegameData.AllTrophies"), the same for every instance of the list.</summary>
        public string Declaration => Field.DeclaringType!.Name + "." + Field.Name;

        public string KeyPath => Field.GetCustomAttribute<KeyedListAttribute>()!.KeyPath;

        public int? KeyOf(object entry) => Read(entry, KeyPath) as int?;

        public void SetKey(object entry, int key)
        {
            var steps = KeyPath.Split('.');
            var at = entry;
            foreach (var name in steps[..^1]) at = at.GetType().GetField(name)!.GetValue(at)!;
            at.GetType().GetField(steps[^1])!.SetValue(at, key);
        }

        private static object? Read(object? at, string path)
        {
            foreach (var name in path.Split('.'))
            {
                if (at == null) return null;
                at = at.GetType().GetField(name)!.GetValue(at);
            }
            return at;
        }
    }

    /// <summary>Every keyed list under <paramref name="record"/>, in a fixed order, with the path that names it.</summary>
    public static IEnumerable<Found> Under(AbstractSavegameData record, string path)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            if (value is AbstractSavegameData nested)
                foreach (var found in Under(nested, path + "." + field.Name)) yield return found;
            else if (value is IList list && field.GetCustomAttribute<KeyedListAttribute>() != null)
            {
                yield return new Found(path + "." + field.Name, field, list);
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is AbstractSavegameData entry)
                        foreach (var found in Under(entry, $"{path}.{field.Name}[{i}]")) yield return found;
            }
        }
    }
}
