using _Scripts.Core;
using _Scripts.Entities.CurrencyBuffer;

namespace _Scripts.Entities.Skills;

/// <summary>The buffer of the skill points still flying towards their counter (frame 10).</summary>
public sealed record SkillPointBuffer(McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer);
