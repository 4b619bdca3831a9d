using _Scripts.Core.Localization.Service;
using _Scripts.Services.Localization.Formatting;

namespace _Scripts.Services.Localization.Service;

public static partial class LocalizationService
{
    /// <summary>The forms a duration text is asked for in; each is kept apart (0 is the units alone).</summary>
    private static class TimeTextForm
    {
        public const int Time = 1;
        public const int WithClock = 2;
        public const int WithClockOnOneLine = 3;
    }

    /// <summary>
    /// The duration text of <paramref name="seconds"/> in <paramref name="form"/>, recalled when it was made for the same
    /// whole seconds lately: the timers that show it ask for it several times a second.
    /// </summary>
    private static string KeptTimeText(int form, double seconds, int timeSuffixCount)
    {
        var key = TimeTextKey.Of(NumberFormatterService.SecondsToSpan(seconds), (int)NumberFormatterService.TimeSuffix.d, timeSuffixCount, form);
        if (TryRecallTimeText(key, out var kept)) return kept;
        var made = form switch
        {
            TimeTextForm.Time => MakeTime(seconds, timeSuffixCount),
            TimeTextForm.WithClock => MakeTimeWithInlineSprite(seconds, timeSuffixCount),
            _ => MakeTimeWithInlineSpriteOnOneLine(seconds, timeSuffixCount),
        };
        RememberTimeText(key, made);
        return made;
    }

    /// <summary>
    /// The duration text made last for <paramref name="key"/> in the same language, culture and term source, if it is
    /// among the last few kept. A timer in view asks for its text every frame while the text changes once a second,
    /// so the texts made are kept instead of being made anew each frame. Nothing is recalled while a check listens to
    /// the terms asked for: it is told of every one.
    /// </summary>
    internal static bool TryRecallTimeText(in TimeTextKey key, out string text)
    {
        var state = State;
        text = "";
        if (state.TermObserver != null) return false;
        var texts = state.TimeTexts;
        var context = TimeTextContext.Of(state);
        lock (texts)
        {
            for (var i = 0; i < texts.Length; i++)
            {
                ref readonly var kept = ref texts[i];
                if (kept.Text == null || !kept.Key.Equals(key) || !kept.Context.Equals(context)) continue;
                text = kept.Text;
                return true;
            }
        }
        return false;
    }

    /// <summary>Keeps <paramref name="text"/> as the duration text of <paramref name="key"/>, in place of the oldest kept.</summary>
    internal static void RememberTimeText(in TimeTextKey key, string text)
    {
        var state = State;
        if (state.TermObserver != null) return;
        var texts = state.TimeTexts;
        var context = TimeTextContext.Of(state);
        lock (texts)
        {
            texts[state.NextTimeText] = new KeptTimeText(key, context, text);
            state.NextTimeText = (state.NextTimeText + 1) % texts.Length;
        }
    }

    /// <summary>Lets every kept duration text go.</summary>
    private static void ForgetTimeTexts()
    {
        var texts = State.TimeTexts;
        lock (texts) Array.Clear(texts);
    }
}
