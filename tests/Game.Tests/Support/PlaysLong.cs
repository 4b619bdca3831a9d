using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Support;

/// <summary>
/// Marks a test class one of whose tests plays minutes of game (a barrier's timer run out, a minute of play against a
/// backend, a sweep over every screen): its tests start before the others, so that they run beside the rest of the
/// suite instead of on their own at its end. Such a class holds a few long cases only: the run waits on its longest
/// class, so a behaviour with many long cases deals them over several classes.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlaysLongAttribute : Attribute;

/// <summary>
/// Orders the collections (one per test class) as they start: the classes marked <see cref="PlaysLongAttribute"/>
/// first, then the classes with more test cases before those with fewer, ties in xunit's own order. A class's tests run
/// one after another, so the larger ones are started early and the run does not end waiting on one of them. Only the
/// order in which they start changes: they still run side by side.
/// </summary>
public sealed class PlaysLongFirstOrderer : ITestCollectionOrderer
{
    /// <summary>How xunit names the collection of a test class of its own.</summary>
    private const string ClassCollectionPrefix = "Test collection for ";

    private readonly DefaultTestCollectionOrderer _default = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        _default.OrderTestCollections(testCollections)
            .Select(c => (Collection: c, Class: ClassOf(c)))
            .OrderByDescending(c => c.Class?.IsDefined(typeof(PlaysLongAttribute), inherit: false) == true)
            .ThenByDescending(c => c.Class == null ? 0 : CaseCount(c.Class))
            .Select(c => c.Collection)
            .ToList();

    private static Type? ClassOf(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
            ? (collection.TestAssembly.Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]) as IReflectionTypeInfo)?.Type
            : null;

    /// <summary>The class's facts, and its theories by their rows of inline data (one for any other data).</summary>
    private static int CaseCount(Type testClass) =>
        testClass.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .Where(m => m.IsDefined(typeof(FactAttribute), inherit: true))
            .Sum(m => Math.Max(1, m.GetCustomAttributes<InlineDataAttribute>().Count()));
}
