using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>The buffer of the skill points still flying towards their counter (frame 10).</summary>
public sealed record SkillPointBuffer(McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer);
