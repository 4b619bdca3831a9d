using System.Collections;
using System.Reflection;
using _Scripts.Core.Savegame.Data;

namespace Game.Tests.Savegame.IO;

/// <summary>
/// The fields of a save game's records that name a row of a table, found by walking the records themselves: an
/// integer field is such an id when its name is <c>Id</c>, ends in <c>Id</c> or <c>ID</c>, or ends in the name of one
/// of the game's enumerations (<c>Factory</c>, <c>LastOpenFactory</c>, <c>CategoryResource</c>, <c>Trophy</c>, …) other
/// than those of a state, a difficulty, a level or a tier, whose values are steps of a scale rather than rows.
/// Lists, dictionaries (keys and values) and nested records are walked to their leaves.
/// </summary>
internal static class SaveIdFields
{
    /// <summary>One instance of an id field: the record that holds it and the field.</summary>
    internal sealed record Found(string Path, object Holder, FieldInfo Field)
    {
        /// <summary>The field's place in the save with the list positions left out, the same for every instance of the place.</summary>
        public string Place => System.Text.RegularExpressions.Regex.Replace(Path, @"\[[^\]]*\]", "[]");

        public int Value
        {
            get => Convert.ToInt32(Field.GetValue(Holder));
            set => Field.SetValue(Holder, value);
        }
    }

    private static readonly string[] Scales = ["State", "Difficulty", "Level", "Tier"];

    private static readonly Lazy<string[]> IdEnumNames = new(() => typeof(AbstractSavegameData).Assembly.GetTypes()
        .Concat(typeof(_Scripts.Services.Savegame.Data.KeyedListAttribute).Assembly.GetTypes())
        .Where(t => t.IsEnum && t.Namespace != null && t.Namespace.StartsWith("_Scripts", StringComparison.Ordinal))
        .Select(t => t.Name).Where(n => !Scales.Any(s => n.EndsWith(s, StringComparison.Ordinal))).Distinct().ToArray());

    /// <summary>Whether an integer field of this name names a table's row.</summary>
    public static bool IsIdName(string name) =>
        name == "Id" || name.EndsWith("Id", StringComparison.Ordinal) || name.EndsWith("ID", StringComparison.Ordinal)
        || IdEnumNames.Value.Any(e => name.EndsWith(e, StringComparison.Ordinal));

    /// <summary>Every instance of an id field under <paramref name="record"/>, in a fixed order.</summary>
    public static IEnumerable<Found> Under(object record, string path)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            var at = path + "." + field.Name;
            if ((field.FieldType == typeof(int) || field.FieldType.IsEnum) && IsIdName(field.Name))
                yield return new Found(at, record, field);
            else if (value is AbstractSavegameData nested)
                foreach (var found in Under(nested, at)) yield return found;
            else if (value is IDictionary dictionary)
            {
                foreach (DictionaryEntry entry in dictionary)
                    if (entry.Value is AbstractSavegameData inner)
                        foreach (var found in Under(inner, $"{at}[{entry.Key}]")) yield return found;
            }
            else if (value is IList list)
            {
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is AbstractSavegameData entry)
                        foreach (var found in Under(entry, $"{at}[{i}]")) yield return found;
            }
        }
    }
}
