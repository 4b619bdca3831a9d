namespace Engine.Injection;

/// <summary>A factory class for a "from a factory class" binding: the context builds it and binds what <see cref="Create"/> returns.</summary>
public interface IFactory<out T>
{
    T Create();
}
