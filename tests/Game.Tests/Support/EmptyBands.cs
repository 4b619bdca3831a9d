using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// The widest horizontal band of a screen that nothing of a scene is drawn in: the rows between the HUD's top bar and
/// the window's foot that no visible text or picture of the scene covers (full-screen backdrops left out).
/// </summary>
public static class EmptyBands
{
    /// <summary>The widest empty band between <paramref name="top"/> and <paramref name="bottom"/>, as (from, height) in window pixels.</summary>
    public static (float From, float Height) Widest(IEnumerable<DrawnElement> drawn, float top, float bottom)
    {
        var covered = drawn.Where(e => e.Visible && e.Alpha > 0.05f && (e.IsGraphic || e.Text != null) && e.ScreenRect.Height < (bottom - top) * 0.9f)
            .Select(e => (From: Math.Max(top, e.ScreenRect.Y), To: Math.Min(bottom, e.ScreenRect.YMax)))
            .Where(r => r.To > r.From).OrderBy(r => r.From).ToList();
        var widest = (From: top, Height: 0f);
        var reached = top;
        foreach (var (from, to) in covered)
        {
            if (from - reached > widest.Height) widest = (reached, from - reached);
            reached = Math.Max(reached, to);
        }
        if (bottom - reached > widest.Height) widest = (reached, bottom - reached);
        return widest;
    }
}
