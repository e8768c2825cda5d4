namespace Quillmere;

/// <summary>A stage's goal, its reward and the price of its land.</summary>
public static class StageRules
{
    private const int FirstLockLv = 3;
    private const int CompletionCoins = 10_000;
    private const int WaterCoinsPerStep = 10;

    /// <summary>By row, from the bottom.</summary>
    private static readonly int[] WaterSteps = [1, 1, 2, 3, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];

    extension(ModelMergeGame model)
    {
        public double CompletionReward => CompletionCoins * model.CoinScale;

        /// <summary>How far the player's level has come through the stage, from 0 to 1.</summary>
        public float StageProgress =>
            Math.Clamp(
                (model.CurrentLv - ModelMergeGame.FirstLevelOfStage) / (float)ModelMergeGame.LevelsPerStage,
                0,
                1
            );

        public int LockNeedLv(int space) => model.StageMinLv + FirstLockLv + space;

        public double WaterCost(GridPos pos) =>
            model.CoinScale
            * WaterCoinsPerStep
            * WaterSteps[Math.Min(model.Board.Height - 1 - pos.Y, WaterSteps.Length - 1)];

        /// <summary>For each of the stage's kinds, whether it stands on the board at its top level.</summary>
        public bool[] GoalsMet() =>
            [
                .. model
                    .GetLvSetting()
                    .PopKinds.Select(kind => model.Board.All.Any(item => item.IsHouse && item.Kind == kind)),
            ];
    }
}
