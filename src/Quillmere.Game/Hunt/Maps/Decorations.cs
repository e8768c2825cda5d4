/*
 * Turns a map file's plans into nodes under a given parent. A tappable's taps go through
 * TappableObject to Effectable, which raises the map's effect, and ActionOnTap joins in only if
 * the plan has an after drawing. A mover gets one looping clip, which Play builds anew from the
 * node's home position.
 */
namespace Quillmere;

/// <summary>Builds the parts of a map that move or answer a tap.</summary>
public static class Decorations
{
    private const float SwayDegrees = 4;
    private const float ShowAfterSeconds = 1.6f;

    public static void AddTappable(Node parent, MapArt art, MapTappable plan)
    {
        var node = MapArt.Place(parent.Child("Tappable"), plan.Bounds);
        var tappable = new TappableObject(node);
        _ = new Effectable(tappable, plan.Effect);
        var before = node.Child("Before").Fill();
        if (plan.Before >= 0)
            art.Show(before, plan.Before);
        // A negative index means no drawing; without an after drawing, a tap raises the effect
        // alone.
        if (plan.After < 0)
            return;
        var after = art.Show(node.Child("After").Fill(), plan.After).Node;
        var trigger = new AnimationEventTrigger(node);
        new Animator(after)
            .Clip("show", () => after.Scaled(1).PunchScale(0.05f, 0.3f).Then(ShowAfterSeconds), playsWhenShown: true)
            .OnEnded.Add(trigger.OnAnimationCompleted);
        _ = new ActionOnTap(node, before, [after], [new(tappable, 0)], trigger);
    }

    public static void AddMover(Node parent, MapArt art, MapMover plan)
    {
        var node = MapArt.Place(parent.Child("Mover"), plan.Bounds);
        // Sway turns about the foot. Moving the pivot from middle to bottom needs Y lowered by
        // half the height, 50 for 100, to keep the picture in place, and home must be read after
        // that.
        if (plan.Motion == MapMotion.Sway)
            node.Pivoted(Anchor.Bottom).Y -= node.Height / 2;
        art.Show(node, plan.Drawing);
        var home = node.Position;
        var animator = new Animator(node).Clip("move", () => Play(node.At(home.X, home.Y), plan), playsWhenShown: true);
        _ = new CameraOutStopAnimator(animator, reach: plan.Travel.Length);
    }

    private static Tween Play(Node node, MapMover plan)
    {
        // The file's y grows downwards, so travel's y is negated. Out and back share Seconds: 4
        // gives 2 each way.
        var (travel, half, facing) = (
            new Vector2(plan.Travel.X, -plan.Travel.Y),
            plan.Seconds / 2,
            new Vector2(plan.Facing, 1)
        );
        var turned = facing with { X = -facing.X };
        node.Scale = facing;
        // Drift's alpha runs 0, 1, 0 along half a sine, which hides the jump back to the start.
        return plan.Motion switch
        {
            MapMotion.Bob => node.MoveBy(travel, half, Ease.InOutSine).Loop(yoyo: true),
            MapMotion.Sway => node.Rotated(-SwayDegrees).RotateTo(SwayDegrees, half, Ease.InOutSine).Loop(yoyo: true),
            MapMotion.Spin => node.Rotated(0).RotateTo(-360, plan.Seconds, Ease.Linear).Loop(),
            MapMotion.Pulse => node.ScaleTo(facing * 1.12f, half, Ease.InOutSine).Loop(yoyo: true),
            MapMotion.Drift => node.Faded(0)
                .MoveBy(travel, plan.Seconds, Ease.Linear)
                .Animate(0, 1, plan.Seconds, t => node.Alpha = MathF.Sin(t * MathF.PI), Ease.Linear)
                .Loop(),
            _ => node.MoveBy(travel, half, Ease.InOutSine)
                .Then()
                .ScaleTo(turned, 0.2f)
                .Then()
                .MoveBy(-travel, half, Ease.InOutSine)
                .Then()
                .ScaleTo(facing, 0.2f)
                .Loop(),
        };
    }
}
