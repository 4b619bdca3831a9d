using _Scripts.Core.Mvc;
using _Scripts.Entities.SuperWorkers.Overview;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>Writes the "new" badge's text of a super-worker card in the current language; the card initializes it with itself.</summary>
public sealed class SuperWorkerItemNewBadgeLocalizationView : AbstractLocalizationView
{
    private Text? _badgeText;

    /// <summary>Called by <see cref="SuperWorkerCardTemplates"/>, which builds the card and its badge.</summary>
    public void Bind(Text badgeText) => _badgeText = badgeText ?? throw new ArgumentNullException(nameof(badgeText));

    protected override void Localize()
    {
        if (_badgeText == null) throw new InvalidOperationException(SceneObject.Name + ": SuperWorkerItemNewBadgeLocalizationView has no text bound.");
        _badgeText.Value = SuperWorkerViewTerms.NewBadge();
    }
}
