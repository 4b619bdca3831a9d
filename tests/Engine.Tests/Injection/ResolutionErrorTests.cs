/*
 * Checks how the container refuses a request it cannot serve and what the error tells the reader.
 * Most tests bind a deliberately broken setup, catch the InjectionException and look for the type,
 * consumer, identifier or context name in its message. Others fix the rules for choosing a
 * constructor and for filling optional parameters. Mistakes in bindings usually surface at the
 * request, while a disposed context refuses the binding call too.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ResolutionErrorTests
{
    /// <summary>
    /// The three classes need one another in a ring, A to B to C and back to A, so none of them can
    /// be built first.
    /// </summary>
    private sealed class CycleA(CycleB b) { public CycleB B { get; } = b; }
    private sealed class CycleB(CycleC c) { public CycleC C { get; } = c; }
    private sealed class CycleC(CycleA a) { public CycleA A { get; } = a; }

    private sealed class Chooser;
    /// <summary>
    /// Only the service is required. The other two parameters have defaults, one null and one a
    /// number, to cover both a reference and a value type.
    /// </summary>
    private sealed class Lifecycle(IService service, Chooser? chooser = null, int frameRate = 30)
    {
        public IService Service { get; } = service;
        public Chooser? Chooser { get; } = chooser;
        public int FrameRate { get; } = frameRate;
    }

    /// <summary>
    /// Used records which constructor ran, as that cannot be seen from outside.
    /// </summary>
    private sealed class TwoConstructors
    {
        public TwoConstructors() => Used = "none";
        [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The container must resolve this parameter: that is what the fixture is for.")]
        public TwoConstructors(IService service) => Used = "service";
        public string Used { get; }
    }

    /// <summary>
    /// Service implements both interfaces, so either constructor could be filled. Only the equal
    /// number of parameters makes the choice undecided.
    /// </summary>
    private sealed class Tie
    {
        [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The container must resolve this parameter: that is what the fixture is for.")]
        public Tie(IService service) { }
        [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The container must resolve this parameter: that is what the fixture is for.")]
        public Tie(IOther other) { }
    }

    private sealed class Throwing
    {
        public Throwing(IService service) => throw new ArgumentNullException(nameof(service), "service is null.");
    }

    private sealed class NeedsTable(string table) { public string Table { get; } = table; }

    [Fact]
    public void A_cycle_is_reported_with_its_chain_of_types()
    {
        var c = new DiContainer("Game");
        c.Bind<CycleA>().AsSingle();
        c.Bind<CycleB>().AsSingle();
        // Transient, unlike the other two, so the ring has to be noticed even when one link is not
        // a single. Without that check the building would recurse without end.
        c.Bind<CycleC>();

        var error = Assert.Throws<InjectionException>(() => c.Resolve<CycleA>());

        // The chain starts at the requested type and ends when that type comes up again, so the
        // full ring can be read from the message.
        Assert.Contains("CycleA -> CycleB -> CycleC -> CycleA", error.Message);
        Assert.Contains("'Game'", error.Message);
    }

    [Fact]
    public void A_missing_binding_names_the_type_the_identifier_the_consumer_and_the_context()
    {
        var c = new DiContainer("MapScene");
        c.Bind<NeedsTable>().WithArgumentId("table", TestFactory.FoodEvent);

        var error = Assert.Throws<InjectionException>(() => c.Resolve<NeedsTable>());

        // The enum identifier is shown with its type name, and the parameter is named because a
        // constructor may take several values of one type.
        Assert.Contains("String with identifier TestFactory.FoodEvent for NeedsTable (parameter 'table') in context 'MapScene'", error.Message);
    }

    [Fact]
    public void Two_equal_bindings_for_a_single_request_are_ambiguous()
    {
        var c = new DiContainer();
        c.BindInstance("regular");
        c.BindInstance("event");

        var error = Assert.Throws<InjectionException>(() => c.Resolve<string>());

        Assert.Contains("Ambiguous", error.Message);
        // The same two bindings are valid for a list request, so only the request for a single
        // value is ambiguous.
        Assert.Equal(2, c.ResolveAll<string>().Count);
    }

    [Fact]
    public void Optional_parameters_get_their_default_when_nothing_is_bound()
    {
        var c = new DiContainer();
        c.BindInterfacesTo<Service>().AsSingle();
        // Chooser and int are unbound here, so their declared defaults are used and no error is
        // raised.
        var without = c.Instantiate<Lifecycle>();
        Assert.Null(without.Chooser);
        Assert.Equal(30, without.FrameRate);

        c.Bind<Chooser>().AsSingle();
        c.BindInstance(60);
        // Lifecycle is built anew, so the bindings added since the first build are seen and take
        // the place of the defaults null and 30.
        var with = c.Instantiate<Lifecycle>();
        Assert.NotNull(with.Chooser);
        Assert.Equal(60, with.FrameRate);
    }

    [Fact]
    public void The_constructor_with_the_most_parameters_is_used_and_a_tie_is_refused()
    {
        var c = new DiContainer();
        c.BindInterfacesTo<Service>().AsSingle();

        // The constructor with one parameter is preferred to the empty one. IService is bound, so
        // it can be filled.
        Assert.Equal("service", c.Instantiate<TwoConstructors>().Used);
        var error = Assert.Throws<InjectionException>(() => c.Instantiate<Tie>());
        Assert.Contains("Tie", error.Message);
    }

    [Fact]
    public void A_failing_constructor_is_reported_with_its_type_and_original_error()
    {
        var c = new DiContainer("project");
        c.BindInterfacesTo<Service>().AsSingle();
        c.Bind<Throwing>();

        var error = Assert.Throws<InjectionException>(() => c.Resolve<Throwing>());

        Assert.Contains("Throwing", error.Message);
        // The exception from the constructor is found directly as the inner one, without the
        // TargetInvocationException that a reflection call normally puts around it.
        Assert.IsType<ArgumentNullException>(error.InnerException);
    }

    [Fact]
    public void An_interface_bound_to_nothing_concrete_is_refused()
    {
        var c = new DiContainer();
        // The binding call itself is accepted, because a To could still follow. Only the request
        // reveals that there is no class to build.
        c.Bind<IService>();

        var error = Assert.Throws<InjectionException>(() => c.Resolve<IService>());

        Assert.Contains("IService", error.Message);
        Assert.Contains("interface", error.Message);
    }

    [Fact]
    public void A_disposed_context_refuses_requests_and_bindings()
    {
        var c = new DiContainer("gone");
        c.Dispose();

        Assert.Throws<InjectionException>(() => c.Resolve<string>());
        // Binding is refused at once and does not wait for a request.
        Assert.Throws<InjectionException>(() => c.Bind<string>());
    }

    [Fact]
    public void Arguments_and_argument_identifiers_that_fit_no_parameter_are_refused()
    {
        var c = new DiContainer();
        c.BindInstance("table").WithId("x");
        // The misspelt name matches no parameter of NeedsTable, whose only one is "table".
        // Ignoring it would hide the mistake behind a missing-string error, so the message must
        // quote 'tabel'.
        c.Bind<NeedsTable>().WithArgumentId("tabel", "x").WithId("typo");
        // The string fills the only parameter and 42 is left over, which is why the message names
        // Int32 and not String.
        c.Bind<NeedsTable>().WithArguments("table", 42).WithId("extra");

        Assert.Contains("'tabel'", Assert.Throws<InjectionException>(() => c.Resolve<NeedsTable>("typo")).Message);
        Assert.Contains("Int32", Assert.Throws<InjectionException>(() => c.Resolve<NeedsTable>("extra")).Message);
    }
}
