namespace Quillmere.Testing;

public static partial class Saves
{
    /// <summary>Has finished the merge game's tutorial, and will find a fresh board. Starts in the menu.</summary>
    public static Setup OnMergeBoard(int stage = 1, int level = 2, int openLocks = 0) =>
        AfterFirstTheme
            .WithSaved(ModelMergeGame.SAVE_KEY_TUTORIAL, true)
            .WithSaved(ModelMergeGame.SAVE_KEY_STAGE_LV, stage)
            .WithSaved(ModelMergeGame.SAVE_KEY_LV, level)
            .WithSaved(
                ModelMergeGame.SAVE_KEY_LOCK,
                Enumerable.Range(0, ModelMergeGame.LockNum).Select(space => space >= openLocks).ToArray()
            );
}
