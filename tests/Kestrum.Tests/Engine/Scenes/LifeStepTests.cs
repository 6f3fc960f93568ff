/*
 * Checks the order in which components are created, enabled, updated, paused and destroyed. With
 * builds a node around a Spy, which reports each step it is called for; the report is added to the
 * shared steps list as "name step", and may then run an action to disturb the order. AssertSteps
 * compares the whole list and empties it, so each assertion covers only what happened since the
 * one before.
 */
namespace Kestrum.Tests.Engine.Scenes;

public sealed class LifeStepTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();
    private readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hidden_components_are_created_with_the_rest_and_go_on_when_shown()
    {
        var hidden = With("hidden");
        hidden.Active = false;
        var parent = Scene.Add(new Node { Children = [With("shown"), hidden] });
        AssertSteps("shown create", "hidden create", "shown enable");

        game.Step();
        AssertSteps("shown first", "shown update", "shown late");

        // Showing and hiding take effect at once, without waiting for a frame. As the parent is
        // inactive again before the step, the newly enabled component gets no first frame yet.
        hidden.Active = true;
        parent.Active = false;
        game.Step();
        AssertSteps("hidden enable", "shown disable", "hidden disable");

        parent.Active = true;
        game.Step();
        // The first frame comes once in a component's life: "hidden" gets it now, while "shown"
        // had its own earlier and is only updated.
        AssertSteps(
            "shown enable", "hidden enable", "hidden first", "shown update", "hidden update", "shown late", "hidden late");

        parent.Destroy();
        game.Step();
        AssertSteps("shown disable", "hidden disable", "shown destroy", "hidden destroy");
        // Destroying the parent ends its whole subtree, nodes and components alike.
        Assert.False(hidden.IsAlive || hidden.Components[0].IsAlive);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("update")]
    public void A_component_that_destroys_its_node_or_throws_costs_its_neighbours_no_step(string step)
    {
        Scene.Add(new Node
        {
            Children =
            [
                With("quitter", step, node => node.Destroy()),
                With("thrower", step, _ => throw new IOException("oops")),
                With("last"),
            ],
        });
        game.Step();

        // Names differ in their first letter, which is enough to pick out one component's steps.
        Assert.Equal(
            ["last create", "last enable", "last first", "last update", "last late"],
            steps.Where(each => each[0] == 'l'));
        Assert.Equal("quitter destroy", steps.Last(each => each[0] == 'q'));
        // The exception is logged once and goes no further; a second error would fail Single.
        Assert.Contains("oops", Assert.Single(game.Host.Log.TakeErrors()));
    }

    [Fact]
    public void Nothing_is_enabled_early_because_a_creation_step_moved_or_showed_it()
    {
        var hidden = With("b");
        hidden.Active = false;

        // While "a" is being created it moves itself out of the parent through Scene.Keep and
        // shows "b". Even so, "b" must be created before either of them is enabled.
        Scene.Add(new Node { Children = [With("a", "create", node => hidden.Active = Scene.Keep(node).Active), hidden] });

        AssertSteps("a create", "b create", "a enable", "b enable");
    }

    [Fact]
    public void A_component_may_clear_its_children_while_it_is_being_destroyed()
    {
        var parent = Scene.Add(With("parent", "disable", node => node.DestroyChildren()));
        parent.Add(With("child"));
        steps.Clear();

        // The parent clears its children from within its own disable step, when they are already
        // due to be destroyed. No step may be lost or come twice.
        parent.Destroy();

        AssertSteps("parent disable", "child disable", "parent destroy", "child destroy");
    }

    [Fact]
    public void Sleeping_and_closing_are_pauses_and_nothing_runs_while_paused()
    {
        Scene.Add(With("a"));
        game.Step();
        steps.Clear();

        game.Sleep(TimeSpan.FromHours(8));
        AssertSteps("a pause", "a resume", "a update", "a late");
        // Eight hours asleep must not count as game time.
        Assert.InRange(Time.Now, 0, 0.1);

        game.Run.Pause();
        game.Step();
        // The run is already paused, so closing it adds no second pause before quit.
        game.Run.Close();
        AssertSteps("a pause", "a quit", "a disable", "a destroy");
    }

    [Fact]
    public void Colliders_are_found_by_point_where_their_nodes_are_now()
    {
        var circle = new CircleCollider(1);
        var parent = Scene.Add(new Node { Children = [new Node { Components = [circle] }] });
        Assert.Same(circle, Collider.Find<CircleCollider>(new Vector2(0.5f)));

        (parent.Position, parent.Scale) = (new Vector2(10, 0), new Vector2(2));
        Assert.Null(Collider.Find<CircleCollider>(new Vector2(0.5f)));
        // Moved to x 10 and doubled in scale, the circle of radius 1 reaches to x 12. At its old
        // scale it would end at 11 and miss this point.
        Assert.Same(circle, Collider.Find<CircleCollider>(new Vector2(11.5f, 0)));

        circle.Enabled = false;
        Assert.Null(Collider.Find<CircleCollider>(new Vector2(11.5f, 0)));
    }

    /// <summary>
    /// The step is recorded before the action runs, so it stays in the list even if the action
    /// throws. Whoever passes a step must pass an action too; without a step none matches and the
    /// action is never called.
    /// </summary>
    private Node With(string name, string? at = null, Action<Node>? action = null) => new()
    {
        Components =
        [
            new Spy((step, node) =>
            {
                steps.Add($"{name} {step}");
                if (step == at)
                    action!(node);
            }),
        ],
    };

    private void AssertSteps(params string[] expected)
    {
        Assert.Equal(expected, steps);
        steps.Clear();
    }

    private sealed class Spy(Action<string, Node> report) : Component
    {
        protected override void OnCreate() => report("create", Node);
        protected override void OnEnable() => report("enable", Node);
        protected override void OnFirstFrame() => report("first", Node);
        protected override void OnUpdate() => report("update", Node);
        protected override void OnLateUpdate() => report("late", Node);
        protected override void OnDisable() => report("disable", Node);
        protected override void OnDestroy() => report("destroy", Node);
        protected override void OnPause() => report("pause", Node);
        protected override void OnResume() => report("resume", Node);
        protected override void OnQuit() => report("quit", Node);
    }
}
