namespace _Scripts.Core.Mvc;

/// <summary>Base of the per-feature configuration assets (templates, sprites, colours and tuning values).</summary>
public abstract class AbstractConfig;
