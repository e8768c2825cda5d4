namespace Quillmere.Testing;

public sealed partial class Harness
{
    private static MergeGameStageManager MergeStage => MergeGame.Instance.StageManager;

    public void OpenMergeBoard()
    {
        Tap("MergeButton");
        WaitForScene(SceneNames.Merge);
        Wait(0.2f);
    }

    /// <summary>Sets an object on the board as one that the player knows already.</summary>
    public void Put(GridPos pos, MergeGameStageObjectData? item) =>
        Do(() =>
        {
            ModelMergeGame.Instance.SetCollectedItem(item?.Name ?? "");
            MergeStage[pos].SetData(item);
            MergeStage[pos].UpdateView();
        });

    /// <summary>Follows the tutorial's hand to the end.</summary>
    public void PlayMergeTutorial(Action<int>? onStep = null)
    {
        PlayMergeTutorialUpToItsEnd(onStep);
        Tap("TutorialEnd");
    }

    /// <summary>Plays the merge tutorial as far as its closing words, which wait for a tap.</summary>
    public void PlayMergeTutorialUpToItsEnd(Action<int>? onStep = null)
    {
        var tutorial = MergeGameTutorial.Instance;
        for (int presses = 0; tutorial.Step != MergeGameTutorial.ClosingStep; presses++)
        {
            if (presses > 60)
                throw new HarnessException($"The merge tutorial is stuck at step {tutorial.Step}.");
            int step = tutorial.Step;
            Hold(Find("Tutorial/Hand").WorldCenter, step == MergeGameTutorial.FillBoardStep ? 0.6f : 0);
            Wait(0.4f);
            if (tutorial.Step != step)
                onStep?.Invoke(tutorial.Step);
        }
    }

    /// <summary>Presses the close button of whatever covers the board.</summary>
    public void CloseMergeDialogs()
    {
        for (int frames = 0; OpenDialogs.Any() || Device.Ads.Showing is not null; frames++)
        {
            if (frames > 2000)
                throw new HarnessException($"These do not close: {string.Join(", ", OpenDialogs)}");
            if (FindAll("Close").FirstOrDefault(CanReach) is { } close)
                TapAt(close.WorldCenter);
            Frame();
        }
    }

    /// <summary>Plays as a plain player would, by presses alone: land first, then merges, then generators and boxes.</summary>
    public void MergeUntil(Func<bool> done, int moves = 2500)
    {
        while (!done())
        {
            if (moves-- == 0)
                throw new HarnessException("The merge game did not get that far.");
            CloseMergeDialogs();
            PlayMergeMove();
        }
    }

    public void PlayMergeMove()
    {
        var next = NextMergeMove();
        MergeStage.Scroll.Offset = MergeStage.Scroll.OffsetToCentre(next);
        TapAt(next.WorldCenter);
        Wait(0.2f, step: 0.1f);
    }

    private Node NextMergeMove()
    {
        var cells = MergeStage.Cells.Where(cell => cell.Data is { IsCopyObject: false, IsLock: false }).ToArray();
        var boxes = MergeGame.Instance.BoxManager.BoxSpaces;
        return FindAll("Locks/Due").FirstOrDefault()
            ?? cells.FirstOrDefault(cell => MergeStage.GetMergeGrid(cell) is not null)?.Node
            ?? cells.FirstOrDefault(cell => cell.IsObjects)?.Node
            ?? boxes.FirstOrDefault(box => box.BoxData is { AwaitsAd: false })?.Node
            ?? MergeStage.PopButton.Node;
    }
}
