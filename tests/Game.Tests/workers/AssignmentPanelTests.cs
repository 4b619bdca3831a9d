/*
 * Drives the worker assignment panel by taps on a headless host and checks the panel, the worker
 * models and the workstations together. The constructor hires workers, builds the panel and lays
 * out three workstation buttons; a test then taps a button to open the panel for that slot, picks
 * a worker and assigns, hires or unassigns. Changes that take time, such as the chest animation or
 * the hire button's state, are awaited by running frames. Tests that need another number of hires
 * build a second instance of this class and dispose it themselves.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Components;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using R3;
using WorkstationSlotModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace Game.Tests.Workers;

/// <summary>The assignment panel played with the mouse on the headless host.</summary>
public sealed class AssignmentPanelTests : IDisposable
{
    /// <summary>
    /// Owns the host, the canvas, the cash and the worker models; disposing it is the only teardown
    /// the class does.
    /// </summary>
    private readonly WorkersFixture _f;
    private readonly WorkerAssignmentPanelBundle _panel;
    /// <summary>
    /// Filled in slot order, so index 0 belongs to workstation 1. The same holds for the places
    /// below.
    /// </summary>
    private readonly List<WorkstationSlotModel> _seats = [];
    private readonly List<WorkstationWorkerButtonView> _places = [];
    /// <summary>
    /// Collects the texts of the banners in the order shown, so a test can check both which one
    /// came and that no further one followed.
    /// </summary>
    private readonly List<string> _banners = [];

    /// <summary>
    /// xUnit wants a single public constructor, so the variants go through the private one.
    /// </summary>
    public AssignmentPanelTests() : this(hired: 3) { }

    /// <summary>
    /// Tests call this directly for another number of hires, or with tutorialsDone false to play a
    /// new game.
    /// </summary>
    private AssignmentPanelTests(int hired, bool tutorialsDone = true)
    {
        // By default both worker tutorials are stored as completed through the fixture's hook, so
        // they do not interfere with the panel. A completed hire tutorial matters for automatic
        // assignment in particular, as the new game test shows.
        _f = new WorkersFixture(beforeAssembly: f =>
        {
            if (!tutorialsDone) return;
            f.Tutorials.WorkerHiredTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            f.Tutorials.WorkerAssignmentTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        });
        _f.HireWithCash(hired);
        var banner = new PopUpBannerController();
        // Subscribed before the panel gets the controller, so no banner of the panel can be
        // missed.
        banner.BannerShown.Subscribe(_banners.Add);
        _panel = _f.AssignmentFactory.CreateWorkerAssignmentManagementMvcBundle(_f.Ui.Canvas.Transform, _f.Assembly, new WorkerSortingModel(),
            new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData())), banner, new SuperWorkerUpgradeController(_f.Assembly.Selection.Controller, _f.Assembly.BundleController, null));
        // Slots count from 1, in contrast to the lists they are stored in.
        for (var slot = 1; slot <= 3; slot++)
        {
            var seat = new WorkstationSlotModel(_f.Factory, slot, _f.Workers);
            // The same seat model goes to the assignment controller and to the button below, so an
            // assignment made in the panel shows on the workstation.
            _f.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(slot, seat);
            var place = WorkstationWorkerButtonView.Create(_f.Ui.Canvas, slot);
            // Buttons stand side by side from the top left corner: x is 20, 220 and 420 for slots
            // 1 to 3. They must not overlap, as taps are aimed at them.
            place.GetComponent<RectTransform>()!.Place(new(0, 1), WorkstationWorkerButtonView.Size, new(20 + 200 * (slot - 1), -20), new(0, 1));
            // The models, controller and config are set before Initialize, which starts the view
            // with them.
            place.WorkstationWorkerModel = seat;
            place.WorkerAssignmentManagementController = _panel.Controller;
            place.WorkerConfig = _f.AssignmentFactory.WorkerConfig;
            place.WorkerData = _f.Workers;
            place.Initialize(_f.Disposal.GetSceneDisposer(Scenes.Game));
            _seats.Add(seat);
            _places.Add(place);
        }
        // The places were added to the canvas after the panel, so the panel is moved behind them
        // in sibling order to be drawn over them.
        _panel.Parts.Root.Transform.SetAsLastSibling();
        // Two frames lay the hand-built panel and its places out before a test's first tap.
        _f.Ui.Host.RunFrames(2);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The position counts hires from 0 in the order of the panel's entries, not the order on
    /// screen: with three hires, 0 is Ben, 1 is Derek and 2 is Jane. The entry's model is the key
    /// to its view.
    /// </summary>
    private AssignableWorkerView Item(int position) => _panel.Items[_panel.Entries[position].Model];

    /// <summary>Seconds from a hire until its item's chest has burst and the hire's own assignment was tried: a hire not assigned by then stays so.</summary>
    internal static double UntilTheAutoAssign(AssignableWorkerView item) =>
        item.ChestBurstOpenInitialDelay + item.ChestBurstOpenPortraitDelay + item.AttemptAutoAssignDelay + 0.1;
    /// <summary>
    /// Goes through the canvas like a player's tap and does not call the handler, so the target has
    /// to be laid out and reachable.
    /// </summary>
    private void Tap(Engine.Component target) => _f.Ui.Tap(target);

    [Fact]
    public void Opening_from_a_workstation_then_choosing_and_assigning_puts_the_worker_on_top_and_on_the_workstation()
    {
        // Opens the panel for workstation 1, which is still empty: the top shows the placeholder
        // name, no ability factor and no buttons.
        Tap(_places[0].Button!);
        Assert.True(_panel.PanelVisibleModel.Visible.CurrentValue);
        Assert.Equal("Workstation 1", _panel.Management.View.TitleText!.Value);
        Assert.Equal("No worker assigned", _panel.Parts.Assigned.WorkerNameText!.Value);
        Assert.Equal("", _panel.Parts.Assigned.WorkerAbilityFactorText!.Value);
        Assert.False(_panel.Parts.Assigned.ButtonContainer!.ActiveSelf);

        Tap(Item(1).FocusButton!);
        Assert.True(_panel.Parts.Popup.IsShown);
        Tap(_panel.Parts.Popup.AssignButton!);

        Assert.Equal(WorkerId.N_Derek, _seats[0].AssignedWorkerId.CurrentValue);
        // The seat model and the button on the floor are checked separately, since the button has
        // to follow the model.
        Assert.Equal(WorkerId.N_Derek, _places[0].ShownWorker);
        Assert.Equal("Derek", _panel.Parts.Assigned.WorkerNameText.Value);
        // An assigned worker moves to the top of the panel, and the list drops the entry so the
        // same worker is not offered twice.
        Assert.False(Item(1).SceneObject.ActiveSelf);
        Assert.False(_panel.Parts.Popup.IsShown);
    }

    /// <summary>
    /// Tapping a selected item toggles it off, and the outline and the pop-up go together.
    /// </summary>
    [Fact]
    public void Tapping_the_selected_worker_again_hides_outline_and_pop_up_and_a_third_tap_shows_them()
    {
        Tap(_places[0].Button!);
        var item = Item(0);
        Tap(item.FocusButton!);
        Assert.True(item.SelectedOutlineImage!.SceneObject.ActiveSelf);
        Tap(item.FocusButton!);
        Assert.False(item.SelectedOutlineImage.SceneObject.ActiveSelf);
        Assert.False(_panel.Parts.Popup.IsShown);
        Tap(item.FocusButton!);
        Assert.True(item.SelectedOutlineImage.SceneObject.ActiveSelf);
        Assert.True(_panel.Parts.Popup.IsShown);
    }

    [Fact]
    public void A_worker_of_another_workstation_asks_first_and_moves_only_on_confirmation()
    {
        // Puts Jane on workstation 3 directly through her controller, so the panel opened for
        // workstation 1 finds her taken.
        _f.Regular[2].WorkerAssignmentMcBundle.Controller.AssignTo(_f.Factory, 3);
        Tap(_places[0].Button!);
        // The fader marks a worker who is assigned elsewhere; the item stays in the list and can
        // be tapped.
        Assert.True(Item(2).AssignedFaderImage!.SceneObject.ActiveSelf);

        Tap(Item(2).FocusButton!);
        Tap(_panel.Parts.Popup.AssignButton!);
        Assert.True(_panel.AlreadyAssignedVisibleModel.Visible.CurrentValue);
        Assert.Equal("This worker works at workstation 3.", _panel.AlreadyAssignedView.DescriptionText!.Value);
        // While the question is open nothing has moved yet.
        Assert.Equal(WorkerId.N_Jane, _seats[2].AssignedWorkerId.CurrentValue);
        // Closing the question counts as a refusal, so Jane keeps slot 3.
        Tap(_panel.AlreadyAssignedView.CloseButton!);
        Assert.Equal(3, _f.Assignment(2).WorkstationSlot.CurrentValue);

        Tap(Item(2).FocusButton!);
        // After the refusal the worker may still be selected, and then the first tap only
        // deselects and hides the pop-up. A second tap brings it back, so the test works from
        // either state.
        if (!_panel.Parts.Popup.IsShown) Tap(Item(2).FocusButton!);
        Tap(_panel.Parts.Popup.AssignButton!);
        Tap(_panel.AlreadyAssignedView.ConfirmButton!);

        Assert.False(_panel.AlreadyAssignedVisibleModel.Visible.CurrentValue);
        // Slot 1 has Jane and slot 3 is empty again: moving a worker also frees the old
        // workstation.
        Assert.Equal([WorkerId.N_Jane, WorkerId.None, WorkerId.None], _seats.Select(s => s.AssignedWorkerId.CurrentValue));
    }

    [Fact]
    public void A_worker_of_another_factory_is_named_so_and_unassigning_brings_the_worker_back_to_the_list()
    {
        // This worker goes to slot 1 of the copper factory, which is not the factory whose seats
        // are registered here, so no seat shows the assignment.
        _f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(Factory.D1_F1_CopperFactory, 1);
        _f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(_f.Factory, 2);
        // Index 1 is workstation 2, where Derek was just placed, so the panel opens with him on
        // top.
        Tap(_places[1].Button!);
        Assert.Equal("Derek", _panel.Parts.Assigned.WorkerNameText!.Value);
        Assert.False(Item(1).SceneObject.ActiveSelf);

        Tap(Item(0).FocusButton!);
        Tap(_panel.Parts.Popup.AssignButton!);
        // For another factory the text leaves out the slot number, unlike the text for a
        // workstation in this one.
        Assert.Equal("This worker works in another factory.", _panel.AlreadyAssignedView.DescriptionText!.Value);
        Tap(_panel.AlreadyAssignedView.CloseButton!);

        // Unassigning reverses three things: the placeholder returns to the top, the list item
        // appears again and the seat is empty.
        Tap(_panel.Parts.Assigned.UnAssignButton!);
        Assert.Equal("No worker assigned", _panel.Parts.Assigned.WorkerNameText.Value);
        Assert.True(Item(1).SceneObject.ActiveSelf);
        Assert.Equal(WorkerId.None, _seats[1].AssignedWorkerId.CurrentValue);
    }

    [Fact]
    public void The_hire_button_warns_without_cash_and_shows_only_the_max_label_when_everyone_is_hired()
    {
        Tap(_places[0].Button!);
        var view = _panel.Management.View;
        _f.Cash.SetAmount(0);
        // The button and its price colour follow the cash over some frames, so the test waits for
        // both before it checks them.
        _f.Ui.Host.RunUntil(() => !view.HireRandomWorkerButton!.Interactable && view.HireRandomWorkerCostButtonText!.Color == _f.AssignmentFactory.WorkerConfig.NeedMoreCashFontColor, 30);
        Assert.False(view.HireRandomWorkerButton!.Interactable);
        Assert.Equal(_f.AssignmentFactory.WorkerConfig.NeedMoreCashFontColor, view.HireRandomWorkerCostButtonText!.Color);
        // The red price reads on its pill over the green button.
        var pill = Engine.Color.Over(Engine.Rendering.SpriteLibrary.Green, ReadableInk.Plate);
        Assert.True(Engine.Color.Contrast(view.HireRandomWorkerCostButtonText.Color, pill) >= 3);
        // The button is not interactable now, yet a tap on it must still explain itself with the
        // banner about missing cash.
        Tap(view.HireRandomWorkerButton);
        Assert.Equal([WorkerTerms.Term(WorkerTerms.NeedMoreCash)], _banners);

        // Three workers come from the constructor, so 28 more make 31 and nobody is left to hire.
        _f.HireWithCash(28);
        // Cash is set to zero again, so the button would show a red price if the max state did not
        // take precedence.
        _f.Cash.SetAmount(0);
        _f.Ui.Host.RunUntil(() => view.HireRandomWorkerButtonMaxText!.SceneObject.ActiveSelf && !view.HireRandomWorkerButton.Interactable, 30);
        Assert.False(view.HireRandomWorkerButton.Interactable);
        Assert.True(view.HireRandomWorkerButtonMaxText!.SceneObject.ActiveSelf);
        Assert.False(view.HireRandomWorkerCostButtonText.SceneObject.ActiveSelf);
        Assert.False(view.HireRandomWorkerCostPlate!.ActiveSelf);
        // The hidden price is white again and not left in the warning colour, even though there is
        // no cash.
        Assert.Equal(Engine.Color.White, view.HireRandomWorkerCostButtonText.Color);
        Tap(view.HireRandomWorkerButton);
        // Still the one banner from before: with everyone hired, a tap does not complain about
        // cash.
        Assert.Single(_banners);
    }

    [Fact]
    public void With_the_tabs_unlocked_the_selected_tab_is_raised_and_lists_only_its_category()
    {
        // Seven hires unlock the tabs, which the three of the default constructor do not show. The
        // instance has its own host and is disposed at the end of the test.
        using var t = new AssignmentPanelTests(hired: 7);
        t.Tap(t._places[0].Button!);
        var sorting = t._panel.Parts.Sorting;
        // Checks the look of the tabs and the list for one selected category, so it can be run
        // again after switching tabs.
        void AssertRaised(WorkerAbilityCategory selected)
        {
            foreach (var tab in sorting.WorkerCategoryTabSettings)
            {
                // The selected tab is taller, its content has no offset, and its canvas sorts at
                // the panel's order plus 4 where the others have plus 2, so it lies over its
                // neighbours.
                var raised = tab.Category == selected;
                Assert.Equal(raised ? TabsConfig.HighlightedTabImageHeight : TabsConfig.DefaultTabImageHeight, tab.TabImage.RectTransform.SizeDelta.Y);
                Assert.Equal(raised ? 0 : TabsConfig.DefaultContentOffset, tab.ContentParent.AnchoredPosition.Y);
                Assert.Equal(WorkerAssignmentTemplates.PanelSortingOrder + (raised ? 4 : 2), tab.TabCanvas.SortingOrder);
                Assert.Equal(sorting.TabsConfig.GetTabSprite(raised), tab.TabBackgroundImage.Sprite);
            }
            // Hired regular workers are listed under the tab of their ability; every other worker is hidden.
            var listed = t._panel.Entries.Where(e => t._panel.Items[e.Model].SceneObject.ActiveSelf).Select(e => e.Model).ToList();
            // Without this, two empty lists would compare as equal and the check below would prove
            // nothing.
            Assert.NotEmpty(listed);
            Assert.Equal(t._panel.Entries.Select(e => e.Model).Where(m => m.IsUnlocked.CurrentValue && m.WorkerAbilityCategory.CurrentValue == selected), listed);
        }

        // Sell value is the tab selected at opening, before a tab is tapped.
        Assert.Equal(WorkerAbilityCategory.SellValue, sorting.WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue);
        AssertRaised(WorkerAbilityCategory.SellValue);
        t.Tap(sorting.WorkerCategoryTabSettings.Single(s => s.Category == WorkerAbilityCategory.WorkSpeed).TabButton);
        AssertRaised(WorkerAbilityCategory.WorkSpeed);
    }

    [Fact]
    public void A_hire_while_the_panel_is_open_for_an_empty_slot_bursts_the_chest_and_assigns_the_worker_there()
    {
        // Opens for workstation 2, which is empty; that is the condition for the new worker to be
        // assigned there.
        Tap(_places[1].Button!);
        // Gives exactly the current price, the least amount that makes the button usable.
        _f.Cash.SetAmount(_f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
        _f.Ui.Host.RunUntil(() => _panel.Management.View.HireRandomWorkerButton!.Interactable, 30);
        Tap(_panel.Management.View.HireRandomWorkerButton!);

        // Three workers are hired already, so the new one is entry 3. The chest covers it at
        // first, while the worker is selected at once.
        Assert.True(Item(3).IsChestShown);
        Assert.Same(_panel.Entries[3].Model, _panel.AssignableSelection.AssignableWorkerModel.CurrentValue);
        // The assignment comes after the chest has burst, so the test waits for both and then
        // checks them.
        _f.Ui.Host.RunUntil(() => !Item(3).IsChestShown && _f.Assignment(3).WorkstationSlot.CurrentValue == 2, 120);

        Assert.False(Item(3).IsChestShown);
        Assert.Equal(2, _f.Assignment(3).WorkstationSlot.CurrentValue);
        Assert.Equal(_f.Worker(3).WorkerId.CurrentValue, _seats[1].AssignedWorkerId.CurrentValue);
    }

    [Fact]
    public void With_a_worker_on_the_slot_a_new_hire_is_selected_but_not_assigned()
    {
        // The slot is occupied before the panel opens, so the automatic assignment has no free
        // place.
        _f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(_f.Factory, 1);
        Tap(_places[0].Button!);
        _f.Cash.SetAmount(_f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
        _f.Ui.Host.RunUntil(() => _panel.Management.View.HireRandomWorkerButton!.Interactable, 30);
        Tap(_panel.Management.View.HireRandomWorkerButton!);
        // Waiting for a condition cannot show that something does not happen, so this runs a fixed
        // time past the moment of the attempt.
        _f.Ui.Host.RunFor(UntilTheAutoAssign(Item(3)));

        Assert.False(_f.Assignment(3).IsAssigned.CurrentValue);
        Assert.Same(_panel.Entries[3].Model, _panel.AssignableSelection.AssignableWorkerModel.CurrentValue);
    }

    /// <summary>The only worker sits on the panel's own workstation: the empty list says there is no worker to assign, not that none is hired.</summary>
    [Fact]
    public void With_the_only_worker_on_the_slot_the_empty_list_says_no_worker_is_left_to_assign()
    {
        using var one = new AssignmentPanelTests(hired: 1);
        // Assigned to the slot the panel opens for, which takes the worker out of the list and
        // leaves it empty.
        one._f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(one._f.Factory, 1);
        one.Tap(one._places[0].Button!);

        var empty = one._panel.Parts.Sorting.CurrentlyNoAssignableWorkersText!;
        Assert.True(empty.SceneObject.ActiveInHierarchy);
        Assert.Equal(WorkerTerms.Term(_Scripts.Services.Localization.LocaKeys.NoAssignableWorkers), empty.Value);
    }

    [Fact]
    public void In_a_new_game_the_hire_button_ends_the_hired_tutorial_and_assign_ends_the_assignment_tutorial()
    {
        // Starts with nobody hired and both tutorials still open, unlike the other tests.
        using var fresh = new AssignmentPanelTests(hired: 0, tutorialsDone: false);
        var f = fresh._f;
        // Active managers and enough cash are set up before the check that the hire tutorial
        // expects its action.
        f.Automation.SetHasBothManagersActive(true);
        f.Cash.SetAmount(f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
        Assert.True(f.Assembly.WorkerHiredTutorial.UserActionExpected.CurrentValue);
        fresh.Tap(fresh._places[0].Button!);

        fresh.Tap(fresh._panel.Management.View.HireRandomWorkerButton!);
        Assert.True(f.Assembly.WorkerHiredTutorial.IsCompleted);
        // Completing the first tutorial by the hire starts the second.
        Assert.Equal(TutorialState.TutorialRunning, f.Assembly.WorkerAssignmentTutorial.State.CurrentValue);
        f.Ui.Host.RunFor(UntilTheAutoAssign(fresh.Item(0)));
        // Slot 1 is empty, yet the new worker is not placed automatically: while the assignment
        // tutorial runs, the player has to press the button.
        Assert.False(f.Assignment(0).IsAssigned.CurrentValue);
        f.Ui.Host.RunUntil(() => fresh._panel.Parts.Popup.IsShown, 60);

        // The assign tap does both: it places the worker and completes the tutorial.
        fresh.Tap(fresh._panel.Parts.Popup.AssignButton!);
        Assert.True(f.Assembly.WorkerAssignmentTutorial.IsCompleted);
        Assert.Equal(WorkerId.N_Ben, fresh._seats[0].AssignedWorkerId.CurrentValue);
    }

    [Fact]
    public void Selecting_a_far_worker_scrolls_it_into_view_and_opening_again_for_the_slot_returns_to_the_top()
    {
        // Hires all 31, so the list is longer than the viewport and has something to scroll.
        using var full = new AssignmentPanelTests(hired: 31);
        var scroll = full._panel.Parts.Scroll;
        full._panel.Controller.OpenAssignmentManagementViewForSlot(1);
        full._f.Ui.Host.RunUntil(() => full._panel.PanelVisibleModel.Visible.CurrentValue && full._panel.Items.Values.Any(i => i.SceneObject.ActiveSelf), 30);
        // Takes the lowest item on screen: the visible entry with the highest sorting index, since
        // the order of the entries is not the order shown.
        var lastShown = full._panel.Entries.Select(e => e.Model).Where(m => full._panel.Items[m].SceneObject.ActiveSelf)
            .OrderBy(m => m.SortingIndex.CurrentValue).Last();

        full._panel.AssignableSelectionController.SelectWorkerItem(lastShown, null, null);
        var viewport = scroll.ScrollRectTransform!.ScreenRect;
        // A function and not a stored value, because scrolling moves the item; the viewport stays
        // put and is read once.
        Engine.Rect ItemRect() => full._panel.Items[lastShown].GetComponent<RectTransform>()!.ScreenRect;
        // Waits until the content has moved and the whole item lies inside the viewport, with one
        // unit of tolerance for rounding at either edge.
        full._f.Ui.Host.RunUntil(() => scroll.ScrollContent!.AnchoredPosition.Y > 0
            && ItemRect().Y >= viewport.Y - 1 && ItemRect().Y + ItemRect().Height <= viewport.Y + viewport.Height + 1, 60);
        var item = ItemRect();
        Assert.True(scroll.ScrollContent!.AnchoredPosition.Y > 0);
        Assert.True(item.Y >= viewport.Y - 1 && item.Y + item.Height <= viewport.Y + viewport.Height + 1, $"item {item} outside {viewport}");

        // Opens for the same slot while the panel is already open, then closes and opens once
        // more. After that the list must be at the top, with the scroll offset from the far worker
        // gone.
        full._panel.Controller.OpenAssignmentManagementViewForSlot(1);
        full._panel.PanelController.Close(CloseSource.UiInteraction);
        full._panel.Controller.OpenAssignmentManagementViewForSlot(1);
        Assert.Equal(0, scroll.ScrollContent.AnchoredPosition.Y);
        Assert.Equal("Workstation 1", full._panel.Management.View.TitleText!.Value);
    }
}
