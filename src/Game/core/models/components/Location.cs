using _Scripts.Core.Mvc;

namespace _Scripts.Core.Models.Components;

/// <summary>A marker whose target features place things at.</summary>
public sealed class Location : QuillBehaviour
{
    public Engine.Transform? Target { get; set; }
}
