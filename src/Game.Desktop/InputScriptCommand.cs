using System.Numerics;
using Engine.Input;

namespace Brightworks.Desktop;

/// <summary>One line of an input script: its line number, its frame and what it does there.</summary>
public sealed record InputScriptCommand(int Line, long Frame, InputScriptCommandKind Kind, Vector2 From = default, Vector2 To = default,
    int Steps = 0, float WheelSteps = 0, KeyCode Key = KeyCode.None, string? File = null);
