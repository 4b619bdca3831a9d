/*
 * Checks how bindings limited to a consumer type compete with plain ones for the same service.
 * Each logger carries a name, so the name found in a consumer tells which binding served it. The
 * context is chosen first and conditions are weighed only among the bindings of that context.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ConditionalBindingTests
{
    private sealed class Logger(string name)
    {
        public string Name { get; } = name;
    }

    /// <summary>
    /// Gives the theory one way to read the logger from consumers that are otherwise unrelated.
    /// </summary>
    private interface IHasLogger { Logger Logger { get; } }
    private interface ISavegameService { }
    private class Saver(Logger logger) : IHasLogger { public Logger Logger { get; } = logger; }
    /// <summary>
    /// Has no binding of its own, so it gets the "Savegame" logger only because the condition on
    /// Saver also accepts subtypes.
    /// </summary>
    private sealed class DerivedSaver(Logger logger) : Saver(logger);
    private sealed class Loader(Logger logger) : ISavegameService, IHasLogger { public Logger Logger { get; } = logger; }
    private sealed class Writer(Logger logger) : IHasLogger { public Logger Logger { get; } = logger; }

    private static DiContainer LoggerContext()
    {
        var c = new DiContainer();
        // The conditional bindings come both before and after the unconditional one: order must not matter.
        c.Bind<Logger>().FromMethod(_ => new Logger("Savegame")).WhenInjectedInto<Saver>();
        // Serves consumers that match no condition, such as Writer. For Saver it also fits, yet
        // the conditional binding wins and the request is not ambiguous.
        c.Bind<Logger>().FromMethod(_ => new Logger(""));
        c.Bind<Logger>().FromMethod(_ => new Logger("SavegameService")).WhenInjectedInto<ISavegameService>();
        return c;
    }

    [Theory]
    [InlineData(typeof(Saver), "Savegame")]
    [InlineData(typeof(DerivedSaver), "Savegame")]
    [InlineData(typeof(Loader), "SavegameService")]
    [InlineData(typeof(Writer), "")]
    public void Consumer_condition_wins_for_its_type_and_subtypes_and_others_get_the_plain_binding(Type consumer, string expected)
    {
        var c = LoggerContext();

        // The consumers are not bound. Instantiate works from the run-time type and returns an
        // object, hence the cast.
        var resolved = (IHasLogger)c.Instantiate(consumer);

        Assert.Equal(expected, resolved.Logger.Name);
    }

    [Fact]
    public void Direct_requests_are_not_served_by_conditional_bindings()
    {
        var c = new DiContainer();
        c.Bind<Logger>().FromMethod(_ => new Logger("Savegame")).WhenInjectedInto<Saver>();

        // A direct request has no consumer that could meet the condition, so the binding is passed
        // over and nothing is left to serve it.
        Assert.Throws<InjectionException>(() => c.Resolve<Logger>());
        Assert.Equal("Savegame", c.Instantiate<Saver>().Logger.Name);
    }

    [Fact]
    public void A_closer_context_wins_before_conditions_are_weighed()
    {
        var project = LoggerContext();
        var scene = project.CreateChild("scene");
        scene.Bind<Logger>().FromMethod(_ => new Logger("scene"));

        // The scene's plain binding beats the project's conditional one, although Saver meets that
        // condition. The project itself is unaffected by what its child binds.
        Assert.Equal("scene", scene.Instantiate<Saver>().Logger.Name);
        Assert.Equal("Savegame", project.Instantiate<Saver>().Logger.Name);
    }
}
