namespace _Scripts.Core.Localization.Service;

/// <summary>A duration text kept for its key and context (see LocalizationState.TimeTexts).</summary>
internal readonly record struct KeptTimeText(TimeTextKey Key, TimeTextContext Context, string? Text);
