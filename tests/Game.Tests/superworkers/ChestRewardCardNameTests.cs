/*
 * Feeds one reward card a series of super worker names and checks the name text after each. The
 * card comes from the panel template under a bare UI shell, and the same card is reused, so a size
 * left over from one name would show up in the next.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.Workers;
using Game.Tests.Ui;

namespace Game.Tests.superworkers;

/// <summary>A chest reward card's name stays on its one line, clear of the level line below, however long the super worker's name.</summary>
public sealed class ChestRewardCardNameTests : IDisposable
{
    private readonly UiShellFixture _ui = new();
    private readonly Game.Tests.localization.LocalizationFixture _localization = new(Language.English);

    public void Dispose()
    {
        _ui.Dispose();
        _localization.Dispose();
    }

    [Fact]
    public void Every_super_workers_name_fits_on_one_line_and_a_short_one_keeps_its_size()
    {
        var card = ChestRewardPanelTemplate.CreateCard(_ui.Object("Cards").AddComponent<Engine.UI.RectTransform>().Transform, 0);
        var name = card.NameText!;
        var workers = Enum.GetValues<WorkerId>().Where(w => (int)w > 0 && WorkerTerms.WorkerName(w) is { Length: > 0 }).ToList();
        // Guards the filter above: an empty or wrongly cut list would let the loop pass without
        // testing anything.
        Assert.Contains(WorkerId.E_FreddyFrosting, workers);
        foreach (var worker in workers)
        {
            card.ShowName(name, WorkerTerms.WorkerName(worker));
            Assert.True(name.Layout.Lines.Count == 1, worker + " wraps");
            Assert.InRange(name.FontSize, card.MinNameFontSize, card.NameFontSize);
        }
        // Shown last on purpose: after longer names have passed through the card, the full size
        // must come back.
        card.ShowName(name, "Ben");
        Assert.Equal(card.NameFontSize, name.FontSize);
    }
}
