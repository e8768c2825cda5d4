/*
 * Launches coins in small batches from a source node to the target and reports a rising value as
 * each one lands. RunEffect limits the count to 0 to 200 and starts the Fly routine; the landing
 * callbacks share its landed counter, which the routine watches before it reports the total and
 * raises OnComplete.
 */
namespace Quillmere;

/// <summary>Coins that spring out of a source and stream to a counter, which climbs as they land.</summary>
public sealed class IconEffect(Node node, string name, Sprite icon, Node target) : Component(node)
{
    private const float PopTime = 0.35f;
    private const float ExTime = 0.25f;
    private const float FlyTime = 0.5f;
    private const float BatchSeconds = 0.03f;
    private const float BurstRadius = 100;
    private const float IconSize = 72;
    private const int CoinMax = 200;

    public string IconEffectName => name;
    public Action<float>? OnValueChange { get; set; }
    public Action<double>? OnValueChangeDouble { get; set; }
    public Action? OnComplete { get; set; }

    /// <param name="nowCoin">What the counter showed before the gain.</param>
    public void RunEffect(Node source, double nowCoin, double addCoin, int cnt) =>
        Run(Fly(source.WorldCenter, nowCoin, addCoin, Math.Clamp(cnt, 0, CoinMax)));

    private Routine Fly(Vector2 source, double nowCoin, double addCoin, int count)
    {
        // Coins per wait, rounded down: 50 coins give 4, with a 0.028 second wait after each four.
        // Below 12 coins it is 0, so the test for zero further down must come first, or the
        // remainder would divide by zero.
        int batch = (int)(BatchSeconds * count / PopTime);
        int landed = 0;
        for (int i = 1; i <= count; i++)
        {
            double value = nowCoin + addCoin * ((float)i / count);
            var coin = Ui.Icon(Node, icon, IconSize, "Coin").Node;
            coin.WorldPosition = source;
            coin.MoveBy(Rng.Direction * BurstRadius, ExTime, Ease.OutSine)
                .Then()
                .ArcToWorld(target.WorldCenter, FlyTime, Ease.InBack, Ease.OutSine)
                .OnComplete(() =>
                {
                    // With 50 coins this is true for landings 0, 12, 24, 36 and 48; Math.Max keeps
                    // the divisor above zero for fewer than four coins.
                    if (landed++ % Math.Max(1, count / 4) == 0)
                    {
                        SoundManager.Play("coin");
                        HapticsActiveManager.Impact();
                    }
                    Report(value);
                    coin.Destroy();
                });
            if (batch == 0 || i % batch == 0)
                yield return Wait.Seconds(PopTime * batch / count);
        }
        while (landed < count)
            yield return Wait.Frame;
        HapticsActiveManager.Impact();
        // With a count of zero this is the only report.
        Report(nowCoin + addCoin);
        OnComplete?.Invoke();
    }

    private void Report(double value)
    {
        OnValueChange?.Invoke((float)Math.Floor(value));
        OnValueChangeDouble?.Invoke(Math.Floor(value));
    }
}
