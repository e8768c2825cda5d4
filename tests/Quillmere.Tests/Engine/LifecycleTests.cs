/*
 * Pins down when the engine calls components, swaps scenes and ends listening. The tests play
 * frames by hand, while a private component writes its callbacks into the shared Diary as node
 * name and callback. Take returns what was written since the last Take, so an assertion covers
 * just the steps before it.
 */
namespace Quillmere.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Callbacks_come_in_order_from_waking_to_the_quit()
    {
        // b is built first, yet a wakes first: waking waits for the frame and goes by StartOrder,
        // -1 before 0.
        _ = new Diarist(Root.Child("b"), Diary);
        var first = new Diarist(Root.Child("a"), Diary, order: -1);
        Frames(seconds: 0.02f);
        Assert.Equal(
            "a.awake a.enable b.awake b.enable a.start b.start a.fixed b.fixed a.update b.update a.late b.late",
            Take()
        );

        // Switching the parent calls back at once, without a frame, and b now comes before a
        // despite StartOrder; the updates below follow this new order.
        Root.SetActive(false);
        Root.SetActive(true);
        Assert.Equal("b.disable a.disable b.enable a.enable", Take());

        // Destroy only marks the node: it still gets this frame's updates and is gone by the
        // frame's end. With zero seconds no fixed step is due.
        first.Node.Destroy();
        Assert.False(first.IsDestroyed);
        Frames(seconds: 0);
        Assert.Equal("b.update a.update b.late a.late a.disable a.destroy", Take());
        Assert.True(first.IsDestroyed);

        Stage.SetFocus(false);
        Stage.Quit();
        Assert.Equal("b.focus b.pause b.quit b.disable b.destroy", Take());
    }

    [Fact]
    public void A_scene_changes_at_the_end_of_the_frame_and_spares_kept_nodes()
    {
        var kept = Node.Root("Kept").KeepAcrossScenes();
        // The builder runs during the next frame, not at the call, and finds the old Root already
        // destroyed.
        Scenes.Register("Next", () => Diary.Add($"built, the old one destroyed: {Root.IsDestroyed}"));
        Scenes.LoadInBackground("Next");
        Assert.Equal("", Take());
        Frames();
        Assert.Equal("built, the old one destroyed: True", Take());
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on_and_a_stall_is_cut_short()
    {
        new Host(Root).After(0, () => throw new InvalidOperationException());
        Root.Delay(0).Call(() => Diary.Add("went on"));
        Stage.Frame(30);
        Assert.Equal("Fault went on", Take());
        Assert.Equal(0.1f, Time.Delta);
    }

    [Fact]
    public void Listening_ends_with_being_enabled_even_in_the_middle_of_a_raise()
    {
        var signal = new Signal();
        var node = Root.Child("a");
        // Added before the component listens, so it runs first in the raise and switches the node
        // off; the second listener is dropped unheard and the count falls back to 1.
        signal.Add(() => node.SetActive(false));
        _ = new Diarist(node, Diary) { Heard = signal };
        Frames();
        Take();
        signal.Raise();
        Assert.Equal(("a.disable", 1), (Take(), signal.ListenerCount));
    }

    private sealed class Diarist(Node node, List<string> diary, int order = 0) : Component(node)
    {
        public Signal Heard { get; init; } = new();
        protected override int StartOrder => order;

        protected override void Awake() => Note("awake");

        protected override void OnEnable()
        {
            Note("enable");
            Listen(Heard, () => Note("heard"));
        }

        protected override void Start() => Note("start");

        protected override void FixedUpdate() => Note("fixed");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnFocus(bool focused) => Note("focus");

        protected override void OnQuit() => Note("quit");

        private void Note(string callback) => diary.Add($"{Node.Name}.{callback}");
    }
}
