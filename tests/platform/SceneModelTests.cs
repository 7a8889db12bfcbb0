/*
 * Checks the life of scenes and components: the order of their calls, exceptions, single
 * instances, loads and toggle groups. Probes write their calls into the shared diary, and Expect
 * compares and empties it, so each check covers what happened since the one before. What is built
 * inside Start's callback comes to life together with the scene, while what is added later does so
 * at once.
 */
namespace Coldbloom.Tests;

public sealed class SceneModelTests : PlatformTest
{
    [Fact]
    public void A_scene_creates_everything_then_enables_what_is_active_then_runs_first_frames()
    {
        var root = Start(canvas =>
        {
            canvas.Child().Add(new Probe("a", Diary) { NotesFrames = true });
            canvas.Child().Hidden().Child().Add(new Probe("hidden", Diary) { NotesFrames = true });
            canvas.Child().Add(new Probe("b", Diary));
        });
        // The hidden probe is created with the others but gets no enable or first frame until it
        // is shown. The probe b has frames too, but does not note them.
        Expect("a create", "hidden create", "b create", "a enable", "b enable", "a first", "b first", "a frame");

        root.Children[0].Hide();
        root.Children[1].Show();
        Game.Step();
        Expect("a disable", "hidden enable", "hidden first", "hidden frame");

        root.Children[0].Show();
        root.Children[1].Destroy();
        Game.Step();
        // Enabled for the second time, a goes straight to its frames, as the first-frame call
        // comes once. Destroying an active object disables it first.
        Expect("a enable", "hidden disable", "hidden destroy", "a frame");
    }

    [Fact]
    public void An_exception_ends_one_call_and_is_logged_with_its_stack()
    {
        Start(canvas =>
        {
            canvas.Child().Add(new Probe("a", Diary) { FailsIn = "create" });
            canvas.Child().Add(new Probe("b", Diary));
        }, new() { AllowsExceptions = true });

        // A probe writes its note before it throws, so the failed create is listed, and a is still
        // enabled and gets its first frame.
        Expect("a create", "b create", "a enable", "b enable", "a first", "b first");
        var (level, line) = Assert.Single(Game.Log);
        Assert.Equal(LogLevel.Exception, level);
        Assert.Contains("Probe.Note", line);
    }

    [Fact]
    public void A_headless_run_fails_on_an_exception()
    {
        // Added to a live canvas, the probe is created and enabled at once; its first frame, and
        // so the exception, waits for the step.
        Start().Add(new Probe("a", Diary) { FailsIn = "first" });
        Assert.Contains("a fails", Assert.Throws<RunFailure>(() => Game.Step()).Message);
    }

    [Fact]
    public void An_instance_stays_with_its_first_holder_until_that_is_destroyed()
    {
        var root = Start();
        var (first, second) = (root.Child().Add(new Probe("first", Diary)), root.Child().Add(new Probe("second", Diary)));
        Assert.True(Instance.Claim(first));
        Assert.False(Instance.Claim(second));

        first.Object.Destroy();
        // The place falls empty when its holder goes; the refused second does not inherit it and
        // has to claim again.
        Assert.Null(Instance.Find<Probe>());
        Assert.True(Instance.Claim(second));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_replaces_all_but_the_kept_roots(bool inBackground)
    {
        var scenes = new Dictionary<string, Action<SceneDraft>>
        {
            ["One"] = scene =>
            {
                scene.Root("kept").KeepAcrossLoads();
                scene.Root("old").Add(new Probe("old", Diary));
            },
            ["Two"] = scene => scene.Root("new").Add(new Probe("new", Diary)),
        };
        var setup = new GameSetup { Scenes = scenes, FirstScene = "One" };
        // This test runs its own game with two named scenes instead of calling Start, so it must
        // not use the Game property.
        using var game = new HeadlessGame(setup with { Rehost = host => host with { LoadsInBackground = inBackground } });
        game.WaitUntil(() => Scene.Name == "One", seconds: 1e6);
        Diary.Clear();

        var load = Scene.LoadAsync("Two");
        // Even without background loading, the load is not finished when the call returns.
        Assert.False(load.IsDone);
        game.WaitUntil(() => load.IsDone, seconds: 1e6);

        Assert.Equal(1, load.Progress);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
        // The old scene is taken down completely before the new one is created.
        Expect("old disable", "old destroy", "new create", "new enable", "new first");
    }

    [Fact]
    public void Switching_a_toggle_from_code_raises_its_change_and_its_group_keeps_one_on()
    {
        var (root, group) = (Start(), new ToggleGroup());
        var (a, b) = (root.Child().Add(new Toggle(true, group)), root.Child().Add(new Toggle(false, group)));
        a.Changed += () => Diary.Add($"a {a.IsOn}");
        b.Changed += () => Diary.Add($"b {b.IsOn}");

        b.IsOn = true;
        // The toggle that is pushed out reports before the one switched on, and both handlers
        // already read the new values.
        Expect("a False", "b True");
        b.IsOn = false;
        // Switching off the one toggle that is on is refused, so no change is raised.
        Expect();
    }
}
