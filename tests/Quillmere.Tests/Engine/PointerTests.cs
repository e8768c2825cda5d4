/*
 * Feeds presses, moves and wheel turns to the stage's input and checks what they hit, which events
 * a node receives and how a list scrolls. The tests share the constructor's scene: a list 400 high
 * over content of 2000, holding a button whose child picture blocks the pointer. Events on the
 * picture bubble up to the Witness on the button, which writes them into Diary.
 */
namespace Quillmere.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly ScrollView _list;

    public PointerTests()
    {
        _list = new ScrollView(Root.Child("List").Sized(400), Axis.Vertical);
        _list.Content.Height = 2000;
        // The button's centre lies 200 below the content's top, which is the middle of the list
        // and so the origin where the tests press.
        var button = _list.Content.Child("Button").Sized(200).At(Anchor.Top, 0, -200);
        _ = new Witness(button, Diary);
        button.Child("Picture").Sized(100).Blocking();
        Frames();
    }

    [Theory]
    [InlineData(0, 10, "enter down up click")]
    [InlineData(0, 60, "enter down up")]
    [InlineData(150, 0, "enter down exit up")]
    public void A_press_bubbles_up_and_is_a_click_unless_it_is_dragged_or_released_elsewhere(
        float x,
        float y,
        string events
    )
    {
        // Sixty units along the list make the press a drag, so no click follows. 150 sideways
        // leaves the picture, which reaches 50 from its centre, so the exit comes before the up.
        Stage.Input.Press(Vector2.Zero);
        Stage.Input.Release(new(x, y));
        Frames(3);
        Assert.Equal(events, Take());
    }

    [Fact]
    public void Masks_higher_canvases_and_blind_nodes_decide_what_is_hit()
    {
        // Scrolling by 150 lifts the picture's centre from 0 to 150, where the later hit tests
        // aim.
        _list.Offset = 150;
        Assert.Null(Input.HitTest(new(0, 230)));
        Assert.Equal("Picture", Input.HitTest(new(0, 150))?.Name);
        var veil = Canvas.Root("Veil", 1).Blocking();
        Frames();
        Assert.Same(veil, Input.HitTest(new(0, 150)));
        veil.TakesPointer = false;
        Assert.Equal("Picture", Input.HitTest(new(0, 150))?.Name);
    }

    [Fact]
    public void A_list_glides_on_after_a_fling_springs_back_from_its_end_and_follows_the_wheel()
    {
        Fling(120);
        float released = _list.Offset;
        Frames(120, 0.016f);
        Assert.InRange(_list.Offset, released + 200, _list.Range);

        _list.Offset = 0;
        Fling(-120);
        // Pulled 120 past its start, the list has moved by less than the pointer; two seconds
        // later it rests at 0 again.
        Assert.InRange(_list.Offset, -119, -10);
        Frames(120, 0.016f);
        Assert.Equal(0, _list.Offset, 0.01f);

        Stage.Input.Wheel(Vector2.Zero, -100);
        Frames(120, 0.016f);
        Assert.Equal(1, _list.NormalizedPosition, 0.001f);
    }

    private void Fling(float distance)
    {
        Stage.Input.Press(Vector2.Zero);
        for (int step = 1; step <= 4; step++)
        {
            // A frame before each move gives the drag a speed: 30 units per 0.016 seconds for a
            // distance of 120.
            Frames(1, 0.016f);
            Stage.Input.Move(new(0, distance * step / 4));
        }
        Stage.Input.Release(new(0, distance));
        Frames(2, 0.016f);
    }

    private sealed class Witness(Node node, List<string> diary)
        : Component(node),
            IPressHandler,
            IClickHandler,
            IHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => diary.Add("down");

        public void OnPointerUp(PointerEvent pointer) => diary.Add("up");

        public void OnPointerClick(PointerEvent pointer) => diary.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => diary.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => diary.Add("exit");
    }
}
