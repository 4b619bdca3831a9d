using _Scripts.Core.Localization.Service;

namespace _Scripts.Services.Localization.Service;

public static partial class LocalizationService
{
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
        for (var i = 0; i < texts.Length; i++)
        {
            var kept = Volatile.Read(ref texts[i]);
            if (kept == null || !kept.Key.Equals(key) || !kept.Context.Equals(context)) continue;
            text = kept.Text;
            return true;
        }
        return false;
    }

    /// <summary>Keeps <paramref name="text"/> as the duration text of <paramref name="key"/>, in place of the oldest kept.</summary>
    internal static void RememberTimeText(in TimeTextKey key, string text)
    {
        var state = State;
        if (state.TermObserver != null) return;
        var texts = state.TimeTexts;
        // Two threads may take the same slot: each writes a whole entry, and one of the two texts is kept.
        var slot = state.NextTimeText;
        Volatile.Write(ref texts[slot], new KeptTimeText(key, TimeTextContext.Of(state), text));
        state.NextTimeText = (slot + 1) % texts.Length;
    }

    /// <summary>Lets every kept duration text go.</summary>
    private static void ForgetTimeTexts()
    {
        var texts = State.TimeTexts;
        for (var i = 0; i < texts.Length; i++) Volatile.Write(ref texts[i], null);
    }
}
