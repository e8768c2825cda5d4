namespace Quillmere;

/// <summary>On the first stage, points out that generators can be tapped.</summary>
public sealed class TapTutorial(Node node, MergeGameStageManager stageManager) : Component(node)
{
    public void Check()
    {
        if (ModelMergeGame.Instance is { StageLv: 1, Lv: > 1 })
            stageManager.TutorialTap();
    }

    protected override void OnEnable() => Listen(ModelMergeGame.OnLvValueChange, Check);
}
