/*
 * Pins down the order in which components are created, enabled, started, run and destroyed, and
 * how scenes, parents and the pool affect it. Probes write their callbacks to the shared list of
 * calls, which the tests compare with the expected sequence. xUnit makes a new instance for each
 * test, so the list starts empty. Frames drive the sequence, since starting and destroying wait
 * for one.
 */
namespace Kestrom.Tests.Engine;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_waits_for_its_object_and_ends_with_the_frame()
    {
        using GameDriver game = GameDriver.Bare();
        Probe probe = new(calls);
        // The probe's own object is active; it is the hidden parent that holds back even its
        // creation.
        SceneObject parent = Scene.Add(new SceneObject { Active = false, Children = [new SceneObject { Tag = "Foe", Components = [probe] }] });
        game.Frames();
        Assert.Empty(calls);

        parent.SetActive(true);
        Assert.Equal(["created", "enabled"], calls);
        game.Frames();
        parent.Destroy();
        // Destroy only marks the object: until the frame ends it exists, is found by its tag and
        // still gets its frame callback, the second one in the list below.
        Assert.True(probe.Exists());
        Assert.Equal(1, Scene.WithTag("Foe").Length);

        game.Frames(2);
        Assert.Equal(["created", "enabled", "started", "frame", "frame", "disabled", "destroyed"], calls);
        Assert.False(probe.Exists());
        Assert.Equal(0, Scene.WithTag("Foe").Length);
    }

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_spares_only_what_is_kept()
    {
        Catalog catalog = new();
        catalog.AddScene("First", () => [new SceneObject { Components = [new Probe(calls, "a ")] }, new SceneObject { Components = [new Probe(calls, "b ")] }]);
        catalog.AddScene("Second", () => []);
        using GameDriver game = GameDriver.Bare(catalog);

        Scene.Load("First");
        game.Frames();
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started", "a frame", "b frame"], calls);

        // Tops[1] is the object of probe b. Time is stopped as well, since loading must not depend
        // on game time.
        Scene.Tops[1].KeepAcrossScenes();
        Time.Scale = 0;
        SceneLoad load = Scene.LoadAsync("Second");
        game.Until(() => load.IsDone);
        // The kept probe simply goes on with its next frame, without being disabled or enabled
        // again.
        Assert.Equal(["a disabled", "a destroyed", "b frame"], calls[^3..]);
    }

    [Fact]
    public void One_that_hides_itself_when_created_is_enabled_only_when_shown_again()
    {
        using GameDriver game = GameDriver.Bare();
        SceneObject panel = new();
        // Only the call "created" turns Active off; for other calls the &= leaves it as it is.
        // Having never been enabled, the probe gets no "disabled" either.
        panel.Attach(new Probe(calls) { React = call => panel.Active &= call != "created" });
        Scene.Add(panel);
        game.Frames();
        panel.SetActive(true);
        game.Frames();
        Assert.Equal(["created", "enabled", "started", "frame"], calls);
    }

    [Fact]
    public void An_exception_spares_the_rest_of_the_frame_but_fails_the_run()
    {
        using GameDriver game = GameDriver.Bare();
        // The faulty probe writes to a list of its own, so a "frame" in calls can come only from
        // the probe behind it.
        Probe faulty = new([]) { React = call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0 };
        Scene.Add(new SceneObject { Components = [faulty, new Probe(calls)] });
        Assert.Contains("boom", Assert.Throws<DriverException>(() => game.Frames()).Message);
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void A_new_parent_can_keep_the_place_in_the_world()
    {
        using GameDriver game = GameDriver.Bare();
        SceneObject parent = Scene.Add(new SceneObject { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new(2) });
        SceneObject child = Scene.Add(new SceneObject { LocalPosition = new(7, 0, 0) });
        child.SetParent(parent);
        // The child lies 2 along X from the parent. The parent's scale of 2 makes that 1, and its
        // quarter turn makes the world's X its local Z, hence (0, 0, 1).
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.Position = Vector3.Zero;
        Assert.True(Vector3.Distance(new(2, 0, 0), child.Position) < 1e-5f);
    }

    [Fact]
    public void The_pool_reuses_without_restarting_and_forgets_an_earlier_users_returns()
    {
        Template spark = new("Spark");
        Catalog catalog = new();
        catalog.AddTemplate(spark, () => new SceneObject { Components = [new Probe(calls)] });
        using GameDriver game = GameDriver.Bare(catalog);

        SceneObject first = Pool.Take(spark);
        // The lease belongs to this first use, and so does the delayed return below. Once the
        // object is taken again, neither may take it from its new user.
        Lease earlier = new(first);
        Pool.Return(first, delay: 1);
        game.Frames();
        Pool.Return(first);
        // Returned twice, the object must still be in the pool only once, or the later Take would
        // hand it to a second user.
        Pool.Return(first);

        Assert.Same(first, Pool.Take(spark));
        earlier.Return();
        // Two seconds go past the moment at which the delayed return was due.
        game.Advance(2);
        Assert.True(first.IsActiveInScene);
        // Reuse shows only as "disabled" and "enabled"; "created" and "started" come once in an
        // object's life.
        Assert.Equal(["created", "enabled", "started", "disabled", "enabled"], calls.Where(call => call != "frame"));

        SceneObject second = Pool.Take(spark);
        Assert.NotSame(first, second);
        Pool.Return(second);
        // An object destroyed while it waits in the pool must not be handed out.
        second.Destroy();
        Assert.NotSame(second, Pool.Take(spark));
    }
}
