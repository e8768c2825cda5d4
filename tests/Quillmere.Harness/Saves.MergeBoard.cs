namespace Quillmere.Testing;

public static partial class Saves
{
    /// <summary>Has finished the merge game's tutorial, and will find a fresh board. Starts in the menu.</summary>
    public static Setup OnMergeBoard(int stage = 1, int level = 2, int openLocks = 0) =>
        AfterFirstTheme
            .WithSaved(ModelMergeGame.SaveKeyTutorial, true)
            .WithSaved(ModelMergeGame.SaveKeyStageLv, stage)
            .WithSaved(ModelMergeGame.SaveKeyLv, level)
            .WithSaved(
                ModelMergeGame.SaveKeyLock,
                Enumerable.Range(0, ModelMergeGame.LockNum).Select(space => space >= openLocks).ToArray()
            );
}
