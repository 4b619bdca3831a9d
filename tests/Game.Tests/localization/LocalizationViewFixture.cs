using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;
using R3;

namespace Game.Tests.localization;

/// <summary>Builds a localization view on its own scene object with freshly made labels, and initializes it.</summary>
internal static class LocalizationViewFixture
{
    public static Text Label(string authored = "")
    {
        var text = new SceneObject("label").AddComponent<Text>();
        text.Value = authored;
        return text;
    }

    public static Text[] Labels(int count) => Enumerable.Range(0, count).Select(_ => Label()).ToArray();

    public static T Create<T>(Action<T> bind, CompositeDisposable? disposer = null) where T : AbstractView, new()
    {
        var view = new SceneObject(typeof(T).Name).AddComponent<T>();
        bind(view);
        view.Initialize(disposer ?? new CompositeDisposable());
        return view;
    }
}
