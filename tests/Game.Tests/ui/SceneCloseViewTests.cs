/*
 * Presses the close button and the back key of a SceneCloseView and checks which scene call comes
 * out. Build joins the view to a real SceneManagementFacade whose service is a recording proxy, to
 * a back key fired by hand and to a real panel count. Calls are compared as text, so a test covers
 * the method chosen and its arguments together.
 */
using System.Reflection;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using Game.Tests.factory;
using R3;

namespace Game.Tests.Ui;

/// <summary>The close component of a secondary scene's HUD: where its button and the back key lead, and when the back key is ignored.</summary>
public sealed class SceneCloseViewTests : IDisposable
{
    private readonly UiSession _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Stands in for the scene service and notes each call. DispatchProxy derives a type from this
    /// class at run time, so the class must stay unsealed and keep a parameterless constructor.
    /// </summary>
    public class SceneCalls : DispatchProxy
    {
        public List<string> Calls { get; } = new();

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            // Writes a call as name and arguments, for example SwitchToGameScene(SkillTree). A
            // null argument leaves an empty place between the commas.
            Calls.Add(method!.Name + "(" + string.Join(",", args ?? []) + ")");
            return method.ReturnType == typeof(bool) ? true : method.ReturnType.IsValueType ? Activator.CreateInstance(method.ReturnType) : null;
        }
    }

    /// <summary>
    /// A back key that the test presses through Presses. It always reports itself as enabled, so an
    /// ignored press is the view's own decision.
    /// </summary>
    private sealed class BackKey : IBackButtonService
    {
        public Subject<Unit> Presses { get; } = new();
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public Observable<Unit> OnBackButtonPressed => Presses;
        public void SetIsEnabled(bool isEnabled) { }
    }

    private (SceneCloseView View, List<string> Calls, BackKey Back, PanelSystemModel Panels) Build(Scenes openedFrom)
    {
        var service = DispatchProxy.Create<ISceneManagementService, SceneCalls>();
        var button = UiBuilder.CreateButton(_ui.Canvas, "Close Button", "", new(120, 120));
        var view = button.SceneObject.AddComponent<SceneCloseView>();
        view.Bind(button);
        var back = new BackKey();
        var panels = new PanelSystemModel();
        view.OpenedFromScene = openedFrom;
        // The scene and factory given here are the ones that appear in the expected call texts.
        view.SceneManagementController = new SceneManagementFacade(service, Scenes.SkillTree, Factory.D1_F0_IronOreFactory);
        view.BackButtonService = back;
        view.PanelSystemModel = panels;
        view.Initialize(_ui.Disposer);
        return (view, ((SceneCalls)(object)service).Calls, back, panels);
    }

    [Theory]
    [InlineData(Scenes.Game, "SwitchToGameScene(SkillTree)")]
    [InlineData(Scenes.MapScene, "LoadMapScene(SkillTree,D1_F0_IronOreFactory,None)")]
    public void The_button_and_the_back_key_lead_to_the_factory_when_opened_from_it_else_to_the_map(Scenes openedFrom, string expected)
    {
        var (view, calls, back, _) = Build(openedFrom);

        view.CloseButton!.Click();
        back.Presses.OnNext(Unit.Default);

        // Two equal entries, one from the click and one from the key, show that both take the same
        // way.
        Assert.Equal([expected, expected], calls);
    }

    [Fact]
    public void The_back_key_is_ignored_while_a_panel_is_open()
    {
        var (_, calls, back, panels) = Build(Scenes.Game);
        var panel = new object();
        panels.IncrementOpenPanelCount(panel);
        back.Presses.OnNext(Unit.Default);
        Assert.Empty(calls);

        // The same object that was counted as open is taken off again, and the next press then
        // gets through.
        panels.DecrementOpenPanelCount(panel);
        back.Presses.OnNext(Unit.Default);
        Assert.Single(calls);
    }
}
