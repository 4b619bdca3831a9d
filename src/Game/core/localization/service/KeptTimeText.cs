namespace _Scripts.Core.Localization.Service;

/// <summary>
/// A duration text kept for its key and context (see LocalizationState.TimeTexts). A class, so that a slot is
/// replaced by one reference write and a thread reading it never sees one text's key with another's text.
/// </summary>
internal sealed record KeptTimeText(TimeTextKey Key, TimeTextContext Context, string Text);
