/*
 * Adds steps to a tween's timeline in a form that can be chained. Most property steps go through
 * the private Change, which fixes the target node when the step is added but reads its starting
 * value only when playback reaches the step. The tween then calls the step's apply action with
 * eased progress. KillTweens and CompleteTweens work from outside, on the tweens a node owns.
 */
namespace Quillmere.Engine;

/// <summary>The steps a tween can take. Each starts from the value of the moment; the default ease is out-quad.</summary>
public static class Tweening
{
    extension(ITweenable it)
    {
        /// <summary>The next steps start this much later.</summary>
        public Tween Delay(float seconds) => it.Timeline.Pause(seconds);

        public Tween MoveTo(Vector2 position, float seconds, Easing? ease = null) =>
            it.Change(node => node.Position, (node, at) => node.Position = at, (_, _) => position, seconds, ease);

        // The goal is worked out once, when the step first begins, so a looped step of some length
        // replays the same stretch: from x = 10 by 5 it ends at 15 on every pass.
        public Tween MoveBy(Vector2 offset, float seconds, Easing? ease = null) =>
            it.Change(
                node => node.Position,
                (node, at) => node.Position = at,
                (_, from) => from + offset,
                seconds,
                ease
            );

        // The world point is converted when the step begins, so earlier steps may move the node
        // first; it is not converted again while the step plays.
        public Tween MoveToWorld(Vector2 point, float seconds, Easing? ease = null) =>
            it.Change(
                node => node.Position,
                (node, at) => node.Position = at,
                (node, _) => node.PositionFor(point),
                seconds,
                ease
            );

        /// <summary>Moves to a world point with an ease for each axis, which bends the path.</summary>
        public Tween ArcToWorld(Vector2 point, float seconds, Easing easeX, Easing easeY)
        {
            // Timeline is read once and kept, because on a node or component each read starts a
            // new tween.
            var tween = it.Timeline;
            // Unlike MoveToWorld, this converts the point while the timeline is being built, not
            // when the step is reached.
            var goal = tween.Target.PositionFor(point);
            // Both steps start at the same cursor and run together; each writes only its own axis,
            // so neither undoes the other.
            return tween.MoveXTo(goal.X, seconds, easeX).MoveYTo(goal.Y, seconds, easeY);
        }

        public Tween MoveXTo(float x, float seconds, Easing? ease = null) =>
            it.Change(node => node.X, (node, value) => node.X = value, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Easing? ease = null) =>
            it.Change(node => node.Y, (node, value) => node.Y = value, y, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Easing? ease = null) =>
            it.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Easing? ease = null) =>
            it.Change(node => node.Scale, (node, value) => node.Scale = value, (_, _) => scale, seconds, ease);

        public Tween ResizeTo(Vector2 size, float seconds, Easing? ease = null) =>
            it.Change(node => node.Size, (node, value) => node.Size = value, (_, _) => size, seconds, ease);

        // The number itself is interpolated, not the shortest turn: from 350 to 10 it runs down
        // through 180.
        public Tween RotateTo(float degrees, float seconds, Easing? ease = null) =>
            it.Change(node => node.Rotation, (node, value) => node.Rotation = value, degrees, seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Easing? ease = null) =>
            it.Change(node => node.Alpha, (node, value) => node.Alpha = value, alpha, seconds, ease);

        // Starts from the current alpha, so a node that is already opaque shows no change.
        public Tween FadeIn(float seconds, Easing? ease = null) => it.FadeTo(1, seconds, ease);

        public Tween FadeOut(float seconds, Easing? ease = null) => it.FadeTo(0, seconds, ease);

        /// <summary>Changes the colour of the node's graphic.</summary>
        public Tween ColorTo(Color color, float seconds, Easing? ease = null)
        {
            var tween = it.Timeline;
            var graphic =
                tween.Target.Get<Graphic>() ?? throw new InvalidOperationException($"{tween.Target} has no graphic.");
            // Shared by the two lambdas below: the first fills it when the step begins, before the
            // second reads it.
            Color from = default;
            return tween.Add(
                seconds,
                ease ?? Ease.OutQuad,
                () => from = graphic.Color,
                t => graphic.Color = Color.Lerp(from, color, t)
            );
        }

        /// <summary>Springs out by the amount, swings back past the start, and settles on it.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 1) =>
            it.Change(
                node => node.Scale,
                (node, value) => node.Scale = value,
                (_, from) => from + new Vector2(amount),
                seconds,
                Punch(swings),
                returns: true
            );

        /// <summary>Shakes about the current position: a refusal.</summary>
        public Tween PunchPosition(Vector2 offset, float seconds, int swings = 3) =>
            it.Change(
                node => node.Position,
                (node, at) => node.Position = at,
                (_, from) => from + offset,
                seconds,
                Punch(swings),
                returns: true
            );

        /// <summary>Runs a number from one value to another, for anything the other steps do not cover.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> apply, Easing? ease = null) =>
            it.Timeline.Add(seconds, ease ?? Ease.OutQuad, () => { }, t => apply(float.Lerp(from, to, t)));

        // Carries a single number through the Vector2 version by putting it in both components and
        // reading back X.
        private Tween Change(Func<Node, float> get, Action<Node, float> set, float to, float seconds, Easing? ease) =>
            it.Change(node => new(get(node)), (node, value) => set(node, value.X), (_, _) => new(to), seconds, ease);

        private Tween Change(
            Func<Node, Vector2> get,
            Action<Node, Vector2> set,
            Func<Node, Vector2, Vector2> goal,
            float seconds,
            Easing? ease,
            bool returns = false
        )
        {
            var tween = it.Timeline;
            // Captured now, so a later On in the chain does not redirect this step.
            var node = tween.Target;
            Vector2 from = default;
            Vector2 to = default;
            ease ??= Ease.OutQuad;
            // A step skips its ease at progress 0 and 1 and applies those values as they are. A
            // returning step must end on its start, not its goal, so it passes Linear and eases
            // inside the apply action: a punch from scale 1 by 0.2 ends at Lerp(1, 1.2, 0) = 1.
            return tween.Add(
                seconds,
                returns ? Ease.Linear : ease,
                () => to = goal(node, from = get(node)),
                t => set(node, Vector2.Lerp(from, to, returns ? ease(t) : t))
            );
        }
    }

    /// <summary>Stops the tweens that were started on this node, leaving it as it is.</summary>
    public static T KillTweens<T>(this T thing)
        where T : IHasNode
    {
        // Of matches the owner, the node a tween was started on; a tween that only reaches this
        // node through On keeps running.
        Array.ForEach(Stage.Current.Tweens.Of(thing.Node), tween => tween.Kill());
        return thing;
    }

    /// <summary>Jumps the tweens that were started on this node to their ends.</summary>
    public static T CompleteTweens<T>(this T thing)
        where T : IHasNode
    {
        // Of returns a separate array, so calls that start new tweens during Complete do not
        // disturb this pass, and those tweens are not completed by it. An endless loop stops where
        // it is.
        Array.ForEach(Stage.Current.Tweens.Of(thing.Node), tween => tween.Complete());
        return thing;
    }

    /// <summary>
    /// Whole sine waves, at full strength until t = 0.25 and then fading evenly to 0 at 1. One
    /// swing peaks at 1 when t is 0.25, and reaches -1/3 at 0.75.
    /// </summary>
    private static Easing Punch(int swings) => t => MathF.Sin(t * swings * float.Tau) * MathF.Min(1, (1 - t) * 4 / 3);
}
