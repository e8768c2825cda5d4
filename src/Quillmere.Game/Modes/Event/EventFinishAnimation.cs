/*
 * Draws a masked scene with an owl and one hidden chest per kind, and plays the chests' arrival in
 * it. Play takes the earned kinds, pairs them with the places from GetPosition and drops them in
 * turn, then shows the caption and changes the owl's movement. SetChestNum skips the animation and
 * just stands chests in those same places.
 */
namespace Quillmere;

/// <summary>The earned chests drop onto the grass, one after another, before a cheering owl.</summary>
public sealed class EventFinishAnimation : Component
{
    private const float ChestFallStartTime = 2;
    private const float ChestFallIntervalTime = 1;
    private const float ChestAfterWaitTime = 0.25f;
    private const float EndWaitTime = 3;
    private const float ChestPitch = 250;
    private const float GroundY = -170;

    private readonly Node[] _chests;
    private readonly Label _caption;
    private readonly Animator _character;

    public EventFinishAnimation(Node node)
        : base(new Mask(node, Ui.CardRadius).Node)
    {
        Ui.Box(node, "Sky", Palette.Sky).Fill();
        Effects.Rays(node, 1200, Color.White).At(0, 60);
        Ui.Pill(node, "Grass", Palette.Green.Lighter(0.2f)).Sized(1500, 700).At(0, GroundY - 330);
        var owl = Ui.Icon(node, "owl", 250).At(0, 70);
        // The owl sways from the moment it is shown, and hops once Play triggers "end".
        _character = new Animator(owl.Node)
            .Clip(
                "init",
                () => owl.At(0, 70).Rotated(-6).RotateTo(6, 0.5f, Ease.InOutSine).Loop(yoyo: true),
                playsWhenShown: true
            )
            .Clip("end", () => owl.Rotated(0).MoveBy(new(0, 70), 0.25f).Loop(yoyo: true));
        // In the order of ChestView.Kinds, so that a kind number is also an index here.
        _chests = [.. ChestView.Kinds.Select(kind => Ui.Icon(node, $"chest-{kind}", 240, kind).Hide().Node)];
        _caption = Ui.Label(node, "Caption", "", 76).Bold(Palette.Orange.Darker(0.3f)).At(Anchor.Top, 0, -90).Hide();
    }

    /// <summary>Where that many chests stand, in the order they fall.</summary>
    public static Vector2[] GetPosition(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * ChestPitch, GroundY))];

    /// <summary>Shows the worst chests standing in their places.</summary>
    public void SetChestNum(int count)
    {
        // Reversed because kind 0 is the best: the last kind takes place 0, on the left. Three
        // places lie at -250, 0 and 250, two at -125 and 125. Chests beyond the count are hidden
        // and get the default position.
        foreach (var (place, chest) in _chests.Reverse().Index())
            chest.Show(place < count).Position = GetPosition(count).ElementAtOrDefault(place);
    }

    /// <param name="earned">The kinds, worst first.</param>
    public Routine Play(int[] earned)
    {
        yield return Wait.Seconds(ChestFallStartTime);
        // Nothing earned means no drops, but the waits and the caption still come.
        foreach (var (kind, place) in earned.Zip(GetPosition(earned.Length)))
        {
            _chests[kind]
                .Show()
                .At(place.X, Node.Height)
                .MoveYTo(place.Y, 0.35f, Ease.InQuad)
                .Then()
                .Call(() => SoundManager.Play("stamp"))
                .PunchScale(0.15f, 0.3f);
            yield return Wait.Seconds(ChestFallIntervalTime);
        }
        // With three chests the whole routine takes 2 + 3 + 0.25 + 3 = 8.25 seconds.
        yield return Wait.Seconds(ChestAfterWaitTime);
        _caption.Text = earned.Length > 0 ? Localizer.Text("event_chests_won") : Localizer.Text("event_no_new_chest");
        _caption.Show().PopIn();
        _character.SetTrigger("end");
        yield return Wait.Seconds(EndWaitTime);
    }
}
