namespace Quillmere;

/// <summary>Counts the scenes that the player has started since the last visit to the merge game.</summary>
public sealed class MargeGameOfflineBonus(Node node) : Component(node)
{
    protected override void Start() => ModelMergeGame.Instance.AddNonOpenCunt();
}
