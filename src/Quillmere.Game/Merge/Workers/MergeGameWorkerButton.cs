/*
 * Ties a round button to the workers' clock and to the key of their dialog.
 */
namespace Quillmere;

public sealed class MergeGameWorkerButton(RoundButton button, MergeGameWorkerManager workers)
    : TimedBoostButton(button, workers.Clock, PopUpKeyMargeGame.WORKERS);
