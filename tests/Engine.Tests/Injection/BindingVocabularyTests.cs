/*
 * Checks what the container's binding calls mean to a later request: lifetimes, sources such as
 * getters, factories, methods and templates, identifiers, and supplied arguments. Each test makes
 * its own containers, binds one or more types and then compares the identity or text of what it
 * resolves, so no state passes between tests. The nested classes make hidden steps visible: a
 * shared counter shows how often a source ran, and a named table shows which binding was chosen.
 * Template tests also build scene objects, because where the copy is placed is part of the result.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class BindingVocabularyTests
{
    /// <summary>
    /// The tests bind this as a single so that whatever increments it works on one object. With a
    /// transient counter each new provider or factory could start again at 1 and the numbered names
    /// would prove nothing.
    /// </summary>
    private sealed class Counter
    {
        public int Calls;
    }

    /// <summary>
    /// The number in the name is the count of getter runs so far, so getting the same name twice
    /// means a stored result and not a second run.
    /// </summary>
    private sealed class Provider(Counter counter)
    {
        public string GetName()
        {
            counter.Calls++;
            return $"name{counter.Calls}";
        }
    }

    private sealed class NameFactory(Counter counter) : IFactory<string>
    {
        /// <summary>
        /// The increment comes before the formatting, so the first product is "made1".
        /// </summary>
        public string Create() => $"made{++counter.Calls}";
    }

    private sealed class Table(string name)
    {
        public string Name { get; } = name;
    }

    /// <summary>
    /// Both parameters have the same type, so only the parameter name can say which one should get
    /// the table with the identifier.
    /// </summary>
    private sealed class Importer(Table regular, Table eventTable)
    {
        public Table Regular { get; } = regular;
        public Table Event { get; } = eventTable;
    }

    private sealed class Chooser : Component { }

    [Fact]
    public void Single_instance_is_shared_by_every_consumer_and_by_child_contexts()
    {
        var project = new DiContainer();
        project.Bind<IService>().To<Service>().AsSingle();
        project.Bind<Dependent>().AsTransient();
        var scene = project.CreateChild("scene");

        var first = project.Resolve<Dependent>();
        var second = scene.Resolve<Dependent>();

        // Dependent is transient and so differs per request, yet both copies hold the one Service
        // made for the project, whichever context was asked.
        Assert.NotSame(first, second);
        Assert.Same(first.Service, second.Service);
        Assert.Same(first.Service, scene.Resolve<IService>());
    }

    [Fact]
    public void Interfaces_and_self_share_one_instance_while_interfaces_only_hide_the_class()
    {
        var c = new DiContainer();
        c.BindInterfacesAndSelfTo<Service>().AsSingle();
        Assert.Same(c.Resolve<Service>(), c.Resolve<IService>());
        Assert.Same(c.Resolve<IOther>(), c.Resolve<IService>());

        var hidden = new DiContainer();
        hidden.BindInterfacesTo<Service>().AsSingle();
        Assert.Same(hidden.Resolve<IService>(), hidden.Resolve<IOther>());
        // TryResolve gives null for an unbound type where Resolve would throw, which lets the test
        // show that the class itself was not bound.
        Assert.Null(hidden.TryResolve<Service>());
    }

    [Fact]
    public void Transient_is_the_default_and_makes_a_new_object_per_request()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<Service>();
        // The identifier keeps this binding apart from the one above. Two plain bindings of
        // IService in one context would make the request ambiguous.
        c.BindInterfacesTo<Service>().AsTransient().WithId("explicit");

        Assert.NotSame(c.Resolve<IService>(), c.Resolve<IService>());
        Assert.NotSame(c.Resolve<IService>("explicit"), c.Resolve<IService>("explicit"));
    }

    [Fact]
    public void Instance_is_bound_unchanged_and_null_reaches_consumers_as_null()
    {
        var c = new DiContainer();
        var service = new Service();
        c.BindInstance<IService>(service);
        // Dependent has no binding here. Instantiate builds it anyway and takes its constructor
        // parameter from the container.
        Assert.Same(service, c.Instantiate<Dependent>().Service);

        var empty = new DiContainer();
        // A bound null still counts as a binding. The parameter has no default value, so without a
        // binding this build would fail instead of passing null.
        empty.BindInstance<IService>(null!);
        Assert.Null(empty.Instantiate<Dependent>().Service);
    }

    [Fact]
    public void Getter_runs_on_every_request_unless_cached()
    {
        var c = new DiContainer();
        c.Bind<Counter>().AsSingle();
        c.Bind<Provider>().AsSingle();
        c.Bind<string>().FromGetter<Provider>(p => p.GetName()).WithId("fresh");
        c.Bind<string>().FromGetter<Provider>(p => p.GetName()).AsCached().WithId("cached");

        // The cached binding runs the getter first and keeps "name1". The two fresh requests move
        // the shared counter to 2 and 3, and the last request still gets "name1" because the
        // getter is not run again.
        Assert.Equal("name1", c.Resolve<string>("cached"));
        Assert.Equal("name2", c.Resolve<string>("fresh"));
        Assert.Equal("name3", c.Resolve<string>("fresh"));
        Assert.Equal("name1", c.Resolve<string>("cached"));
    }

    [Fact]
    public void Factory_class_is_built_once_and_its_result_follows_the_binding_lifetime()
    {
        var c = new DiContainer();
        c.Bind<Counter>().AsSingle();
        c.Bind<string>().FromFactory<NameFactory>().AsSingle().WithId("single");
        c.Bind<string>().FromFactory<NameFactory>().WithId("each");

        // The first request makes "made1" and the single binding keeps it, so the second leaves
        // the counter at 1. The binding without a lifetime is transient and calls Create per
        // request, giving "made2" and then "made3".
        Assert.Equal("made1", c.Resolve<string>("single"));
        Assert.Equal("made1", c.Resolve<string>("single"));
        Assert.Equal("made2", c.Resolve<string>("each"));
        Assert.Equal("made3", c.Resolve<string>("each"));
    }

    [Fact]
    public void Method_sees_the_consumer_it_serves()
    {
        var c = new DiContainer();
        // ConsumerType is null when the string is asked for directly, which gives "none". While a
        // Table is being built it is that type, so the table is named after itself.
        c.Bind<string>().FromMethod(ctx => ctx.ConsumerType?.Name ?? "none");
        c.Bind<Table>();

        Assert.Equal("Table", c.Resolve<Table>().Name);
        Assert.Equal("none", c.Resolve<string>());
    }

    [Theory]
    [InlineData("savegamePath")]
    [InlineData(TestFactory.FoodEvent)]
    public void Identifier_serves_only_requests_that_name_it(object id)
    {
        var c = new DiContainer();
        c.BindInstance(new Table("regular"));
        c.BindInstance(new Table("event")).WithId(id);

        Assert.Equal("regular", c.Resolve<Table>().Name);
        Assert.Equal("event", c.Resolve<Table>(id).Name);
        // The wrong identifier is of the same kind as the bound one, a string or an enum value, so
        // the failure comes from its value and not its type. It also shows that an unknown
        // identifier does not fall back to the plain binding.
        Assert.Throws<InjectionException>(() => c.Resolve<Table>(id is string ? "other" : TestFactory.Regular));
    }

    [Fact]
    public void Enum_identifiers_compare_by_value_and_type()
    {
        var c = new DiContainer();
        c.BindInstance(new Table("event")).WithId(TestFactory.FoodEvent);

        // The cast yields the same enum value as FoodEvent, so it matches. A bare 1000 has the
        // same number but is an Int32, and a boxed int never equals a boxed enum.
        Assert.Equal("event", c.Resolve<Table>((TestFactory)1000).Name);
        Assert.Throws<InjectionException>(() => c.Resolve<Table>(1000));
    }

    [Fact]
    public void Constructor_parameters_take_identifiers_from_the_consumer_binding()
    {
        var c = new DiContainer();
        c.BindInstance(new Table("regular"));
        c.BindInstance(new Table("event")).WithId(TestFactory.FoodEvent);
        // The name must match the constructor parameter exactly. The other parameter, regular, has
        // no identifier and so takes the plain binding.
        c.Bind<Importer>().AsSingle().WithArgumentId("eventTable", TestFactory.FoodEvent);

        var importer = c.Resolve<Importer>();

        Assert.Equal("regular", importer.Regular.Name);
        Assert.Equal("event", importer.Event.Name);
    }

    [Fact]
    public void Arguments_fill_the_parameters_they_fit_before_anything_is_resolved()
    {
        var c = new DiContainer();
        // No string is bound, so the name can come only from the argument, which is matched to the
        // parameter by its type.
        c.Bind<Table>().WithArguments("given");
        Assert.Equal("given", c.Resolve<Table>().Name);
        // Arguments given to Instantiate serve this one call, and "given" from the binding above
        // plays no part in it.
        Assert.Equal("direct", c.Instantiate<Table>("direct").Name);
    }

    [Fact]
    public void Template_binding_binds_the_component_of_a_fresh_copy_under_the_configured_parent()
    {
        var built = 0;
        // Counts its runs so that the test can tell a reused copy from a second one built by the
        // same template.
        SceneObject Template()
        {
            built++;
            var root = new SceneObject("SavegameChooser");
            root.AddChild("Panel").AddComponent<Chooser>();
            return root;
        }
        var scene = new Scene("GamePlayParent");
        var holder = scene.CreateObject("holder");
        var c = new DiContainer { TemplateParent = holder };
        c.Bind<Chooser>().FromTemplate(Template).AsSingle();
        // Uses the same template, but the identifier makes it a separate binding with its own
        // copy.
        c.Bind<Chooser>().FromTemplate(Template, parent: null).WithId("second");

        var chooser = c.Resolve<Chooser>();

        Assert.Same(chooser, c.Resolve<Chooser>());
        // This must be checked before "second" is resolved, since that request runs the template
        // again.
        Assert.Equal(1, built);
        // The component sits on Panel, whose parent is the root of the copy, so the configured
        // holder is two steps up.
        Assert.Same(holder, chooser.SceneObject.Parent!.Parent);
        Assert.Same(scene, chooser.SceneObject.Scene);
        Assert.NotSame(chooser, c.Resolve<Chooser>("second"));
    }

    [Fact]
    public void Template_copies_go_into_the_template_scene_when_no_parent_is_set()
    {
        var scene = new Scene("Map");
        // The scene is set on the project while the binding is made in the child, so the child has
        // to use the setting of the context above it.
        var project = new DiContainer { TemplateScene = scene };
        var child = project.CreateChild("child");
        child.Bind<Chooser>().FromTemplate(() =>
        {
            var o = new SceneObject("copy");
            o.AddComponent<Chooser>();
            return o;
        });

        var chooser = child.Resolve<Chooser>();

        Assert.Contains(chooser.SceneObject, scene.RootObjects);
    }

    [Fact]
    public void Template_without_the_component_fails_naming_the_copy_and_the_type()
    {
        var c = new DiContainer("project");
        // The template is not run while binding, so the missing component shows up only when the
        // chooser is requested.
        c.Bind<Chooser>().FromTemplate(() => new SceneObject("EmptyTemplate"));

        var error = Assert.Throws<InjectionException>(() => c.Resolve<Chooser>());

        Assert.Contains("EmptyTemplate", error.Message);
        Assert.Contains("Chooser", error.Message);
    }

    [Fact]
    public void Types_known_only_at_run_time_bind_like_generic_ones_and_are_checked()
    {
        var c = new DiContainer("project");
        var table = new Table("event");
        c.BindInstance(typeof(Table), table).WithId(TestFactory.FoodEvent);
        c.Bind(typeof(IService)).To<Service>().AsSingle();

        Assert.Same(table, c.Resolve<Table>(TestFactory.FoodEvent));
        Assert.IsType<Service>(c.Resolve<IService>());
        // With a run-time Type the compiler cannot check the fit, so the container does it during
        // the binding call. Neither line here needs a request to fail.
        Assert.Throws<InjectionException>(() => c.BindInstance(typeof(Table), "not a table"));
        Assert.Throws<InjectionException>(() => c.Bind(typeof(IService)).To<Table>());
    }
}
