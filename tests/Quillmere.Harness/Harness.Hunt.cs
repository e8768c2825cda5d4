namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Places from which the map can usually be dragged: clear of the buttons, in every window.</summary>
    private static readonly Vector2[] Grips =
    [
        .. from y in new[] { 0, 130, -130, 260 } from x in new[] { 0, 110, -110, 220, -220 } select new Vector2(x, y),
    ];

    public PlayingLevelState Level => CurrentStates.Level;
    public ThemeObject Theme => CurrentStates.ThemeObject ?? throw new HarnessException("No map is shown.");

    public int Stock(HelpItemType type) => Injector.OwnedHelpItems.GetItemCount(type);

    /// <summary>Goes straight into a level, as choosing it in the menu would. By default, the current classic one.</summary>
    public void Play(string orderKey = OrderKey.Classic, int? slot = null)
    {
        Do(() =>
        {
            Injector.LevelOrderSettingsList.SetKey(orderKey);
            if (slot is not null)
                Injector.LevelOrderSettingsList.Current.SetIndex(slot.Value);
            Scenes.Load(SceneNames.Game);
        });
        WaitForMap();
    }

    /// <summary>Waits until the game scene shows a map that is not yet completed.</summary>
    public void WaitForMap() =>
        WaitUntil(() =>
            Scene == SceneNames.Game
            && CurrentStates.ThemeObject is not null
            && !Level.IsCompleted
            && !IsShown("Bridge")
        );

    /// <summary>Finds targets as a player does: pans to each, lifts any cover and presses it. In Couple mode, pairs.</summary>
    public void FindNext(int count = 1, float secondsApart = 0)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                Wait(secondsApart - FrameSeconds);
            HuntableItem? item = null;
            WaitUntil(() => (item = NearestTarget(_ => true)) is not null, what: "a target is left to find");
            Press(item!);
            if (CurrentStates.Mode == PlayMode.Couple)
                Press(NearestTarget(item!.IsPartnerOf)!);
        }
    }

    /// <summary>Finds every target that is left. The level's celebration is then still to come.</summary>
    public void FindAll()
    {
        for (var level = Level; !level.IsCompleted; )
            FindNext();
    }

    /// <summary>Pans to an item, lifts any cover, and presses it.</summary>
    public void Press(HuntableItem item)
    {
        if (Theme.CoverOver(item) is { } cover)
            TapAt(PanTo(cover.Node));
        TapAt(PanTo(item.Node));
    }

    /// <summary>Drags the map until a press would reach a part of it, and returns where that is.</summary>
    public Vector2 PanTo(Node target)
    {
        for (int tries = 0; !CanReach(target); tries++)
        {
            if (tries > 200)
                throw new HarnessException(
                    $"No pan brings {target} within reach: a press lands on {Input.HitTest(target.WorldCenter)}."
                );
            var grip = Grips
                .Cast<Vector2?>()
                .FirstOrDefault(point => Input.HitTest(point!.Value)?.GetInParents<IPressHandler>() is Map);
            var way = Vector2.Clamp(-target.WorldCenter, new(-2000), new(2000));
            if (grip is null || Theme.Map.IsFocusing || way.Length() < 40)
                Frame(0.1f);
            else
                Drag(grip.Value, grip.Value + way, steps: 1);
        }
        return target.WorldCenter;
    }

    private HuntableItem? NearestTarget(Func<HuntableItem, bool> fits) =>
        Level.IsCompleted
            ? null
            : CurrentStates
                .ThemeObject?.Items.Where(item => !item.IsHunted && fits(item))
                .MinBy(item => item.Node.WorldPosition.Length());
}
