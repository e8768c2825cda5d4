/*
 * Fills the row of boxes and passes their objects on to the board. AddBox puts a new box in the
 * first free slot, and a slot that is opened calls AddObject, which flies the object out through
 * the stage manager.
 */
namespace Quillmere;

/// <summary>The row of boxes below the board.</summary>
public sealed class MergeGameBoxManager : Component
{
    private const int Slots = ModelMergeGame.StageWidth;
    private readonly MergeGameStageManager _stageManager;

    public MergeGameBoxManager(Node node, MergeGameStageManager stageManager)
        : base(node)
    {
        _stageManager = stageManager;
        // Slot 0 gets column Slots - 1, the rightmost, so searching the array from its start fills
        // the row from the right.
        BoxSpaces =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot => new MergeGameBoxSpace(node.Child($"Box{slot}"), Slots - 1 - slot, this)),
        ];
    }

    /// <summary>In the order in which they fill, from the right.</summary>
    public MergeGameBoxSpace[] BoxSpaces { get; }

    public void Load() => Array.ForEach(BoxSpaces, space => space.UpdateBox());

    public void AddBox()
    {
        var free = Array.Find(BoxSpaces, space => space.IsEmpty);
        free?.SetBox(PopRules.CreateBox());
        // Sent when no slot was free and, during the tutorial, also when the new box has just
        // taken the last one.
        if (free is null || (!ModelMergeGame.Instance.TutorialEnd && !Array.Exists(BoxSpaces, space => space.IsEmpty)))
            MergeGame.SendEvent(MergeGameEventKind.BOX_FULL);
        if (free is null)
            MergeGameEffect.Instance.EffectOutOfSpace();
    }

    public bool AddObject(MergeGameStageObjectData item, MergeGameBoxSpace from)
    {
        SoundManager.Play("se2");
        // The answer tells the slot whether to take one from its box's count.
        return _stageManager.Pop(item, from.GetPopPos(), from.Node.WorldCenter);
    }
}
