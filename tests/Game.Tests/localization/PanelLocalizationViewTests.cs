/*
 * Builds panels from their templates and checks that the localization views on the panel's root
 * write the expected terms on the named labels. Panels lists the names that the theory runs, Build
 * turns a name into a panel with its expected texts, and Find locates a label in the built tree. A
 * new panel needs an entry in both Panels and Build: without the first it is not tested, and
 * without the second Build throws.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace Game.Tests.localization;

/// <summary>The panels whose fixed texts their localization views write: each panel's template adds the view and binds the labels the player reads.</summary>
public class PanelLocalizationViewTests
{
    /// <summary>A panel built from its template, and the text each named label must show.</summary>
    public static TheoryData<string> Panels => new() { "idle panel", "multiplied idle cash", "purchase overlay", "feedback dialog", "free super cash card", "workstation" };

    /// <summary>
    /// The expected texts are read from LocalizationService at the moment of the call, so a
    /// LocalizationFixture has to exist before Build runs.
    /// </summary>
    private static (SceneObject Root, (string Label, string Text)[] Expected) Build(string panel, Transform parent) => panel switch
    {
        "idle panel" => (IdleTemplates.IdlePanel.Instantiate(parent).SceneObject,
            [("Title", LocalizationService.IdleCash()), ("Not Available", LocalizationService.NotAvailable())]),
        "multiplied idle cash" => (IdleTemplates.DoublePanel.Instantiate(parent).SceneObject,
            [("Total Header", LocalizationService.Total()), ("Multiplied Text", LocalizationService.YourIdleCashWasMultiplied())]),
        "purchase overlay" => (ConfirmationTemplates.CreateConfirmPurchaseOverlay(parent).SceneObject, [("Header", LocalizationService.ConfirmPurchase())]),
        "feedback dialog" => (RateUsFactory.FeedbackPanel.Instantiate(parent).SceneObject,
            [("Title", LocalizationService.HelpUsImprove()), ("Question", LocalizationService.HelpUsImproveInstructions())]),
        "free super cash card" => (FreeSuperCashVideoButtonView.Create(parent.SceneObject, FreeRewardsShopSection.CardSize).SceneObject,
            [(FreeSuperCashVideoButtonView.TitleName, LocalizationService.FreeSuperCash()), ("Not Available", LocalizationService.NoVideo())]),
        "workstation" => (WorkStationView.Create(parent.SceneObject, 1).SceneObject, [("Level Header", LocalizationService.LevelHeader())]),
        _ => throw new ArgumentOutOfRangeException(nameof(panel), panel, null),
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_panels_localization_view_writes_its_fixed_texts_on_the_labels_the_player_reads(string panel)
    {
        using var _ = new LocalizationFixture();
        var parent = RectTransform.Create("Canvas").SceneObject.Transform;
        var (root, expected) = Build(panel, parent);
        // The views are taken from the panel's root and initialized here by the test. Without the
        // NotEmpty check, a template that lacks its view would show up later as a confusing label
        // mismatch.
        var views = root.GetComponents<AbstractLocalizationView>();
        Assert.NotEmpty(views);
        var disposer = new CompositeDisposable();
        foreach (var view in views) view.Initialize(disposer);

        foreach (var (label, text) in expected)
        {
            // An empty term would equal a label that nobody wrote, so the comparison below proves
            // something because this check comes first.
            Assert.False(string.IsNullOrEmpty(text));
            Assert.Equal(text, Find(root, label).Value);
        }
        disposer.Dispose();
    }

    /// <summary>The first label of that name below the root, breadth first.</summary>
    private static Text Find(SceneObject root, string name)
    {
        // The queue starts with the children, so the root's own name is not considered, and
        // first-in, first-out order lets a shallower label win over a deeper one of the same name.
        var queue = new Queue<SceneObject>(root.Children);
        while (queue.Count > 0)
        {
            var o = queue.Dequeue();
            // An object with the right name but no Text is passed over, and its children are still
            // searched.
            if (o.Name == name && o.GetComponent<Text>() is { } text) return text;
            foreach (var child in o.Children) queue.Enqueue(child);
        }
        throw new InvalidOperationException($"{root.Name} has no label '{name}'.");
    }
}
