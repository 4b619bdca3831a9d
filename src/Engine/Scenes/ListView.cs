using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of a list that an object owns (its children, its components). <c>foreach</c> over it uses the
/// list's own struct enumerator, so walking a scene's tree each frame allocates nothing; as an
/// <see cref="IReadOnlyList{T}"/> it serves LINQ and the like as before.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> _list;

    internal ListView(List<T> list) => _list = list;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
