namespace Quillmere;

/// <summary>The kit's small movements. The endless ones play while their node is shown.</summary>
public static class Motion
{
    extension<T>(T thing)
        where T : IHasNode
    {
        /// <summary>Springs up from small to full size.</summary>
        public Tween PopIn(float delay = 0) =>
            thing.KillTweens().Scaled(delay > 0 ? 0 : 0.3f).Delay(delay).ScaleTo(1, 0.3f, Ease.OutBack);

        /// <summary>A quick swell: this has just changed.</summary>
        public Tween Bump(float amount = 0.18f) => thing.CompleteTweens().PunchScale(amount, 0.35f);

        /// <summary>A shake of the head: no.</summary>
        public Tween Shake() => thing.CompleteTweens().PunchPosition(new(16, 0), 0.4f);

        /// <summary>Floats up and down about the place it has when it is first shown.</summary>
        public T Bobbing(float height = 12, float seconds = 1.1f)
        {
            Vector2? home = null;
            return thing.Looping(() =>
            {
                thing.Node.Position = home ??= thing.Node.Position;
                return thing.MoveBy(new(0, height), seconds, Ease.InOutSine).Loop(yoyo: true);
            });
        }

        public T Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            thing.Looping(() => thing.Scaled(1).ScaleTo(scale, seconds, Ease.InOutSine).Loop(yoyo: true));

        public T Swaying(float degrees = 5, float seconds = 1.2f) =>
            thing.Looping(() => thing.Rotated(-degrees).RotateTo(degrees, seconds, Ease.InOutSine).Loop(yoyo: true));

        public T Spinning(float secondsPerTurn) =>
            thing.Looping(() => thing.Rotated(0).RotateTo(-360, secondsPerTurn, Ease.Linear).Loop());

        /// <summary>Plays a tween afresh whenever the node is shown, and drops it when the node is hidden.</summary>
        public T Looping(Func<Tween> clip)
        {
            new Animator(thing.Node).Clip("idle", clip, playsWhenShown: true);
            return thing;
        }
    }
}
