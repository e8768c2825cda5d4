namespace Quillmere;

public sealed class ModelStagePlayState : IModel
{
    private Func<float, float, int>? _calculateStarCount;

    public float TimeLimit { get; set; }
    public float RemainingTime { get; set; }
    public int StarRankCount => _calculateStarCount?.Invoke(TimeLimit, RemainingTime) ?? 0;

    public void Init(float time) => TimeLimit = RemainingTime = time;

    /// <param name="calculate">Gives the stars for a time limit and the time that was left.</param>
    public void SetStarRankCalculator(Func<float, float, int> calculate) => _calculateStarCount = calculate;
}
