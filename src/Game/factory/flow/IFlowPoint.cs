using System.Numerics;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>One end of a flow: a point of the factory whose current position the icons can follow.</summary>
public interface IFlowPoint
{
    Vector2 Position { get; }
}
