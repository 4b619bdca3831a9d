using _Scripts.Core;

namespace _Scripts.Entities.Core;

/// <summary>A marker whose target features place things at.</summary>
public sealed class Location : QuillBehaviour
{
    public Engine.Transform? Target { get; set; }
}
