/*
 * Reflects over the savegame record types so that tests can walk their fields, nested records and
 * record lists without naming them.
 */
using System.Reflection;
using _Scripts.Core.Savegame.Data;

namespace Game.Tests.Savegame.Tree;

/// <summary>The public fields of a record in declaration order, fields of a base record first.</summary>
internal static class RecordFields
{
    public static IReadOnlyList<FieldInfo> Of(Type recordType)
    {
        var chain = new Stack<Type>();
        // Stops before the common base class, whose own fields are left out. The stack reverses
        // the walk, so base records come out first.
        for (var t = recordType; t is not null && t != typeof(AbstractSavegameData); t = t.BaseType)
        {
            chain.Push(t);
        }

        // DeclaredOnly keeps inherited fields from appearing twice, and sorting by MetadataToken
        // is needed because GetFields promises no order.
        return chain
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
            .ToList();
    }

    public static bool IsRecord(Type type) => typeof(AbstractSavegameData).IsAssignableFrom(type);

    public static Type? RecordListItem(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsRecord(type.GetGenericArguments()[0])
            ? type.GetGenericArguments()[0]
            : null;

    public static IEnumerable<Type> AllRecordTypes() =>
        typeof(AbstractSavegameData).Assembly.GetTypes().Where(t => IsRecord(t) && !t.IsAbstract);
}
