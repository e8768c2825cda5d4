namespace Quillmere;

/// <summary>One stage of an event run.</summary>
public sealed class LevelEventModeSettings : LevelSettings
{
    private readonly List<int> _rewardList = [];

    /// <summary>The classic level that the stage was copied from.</summary>
    public int BaseLevel { get; init; }

    /// <summary>The stage's number in its run, from 0.</summary>
    public int Index { get; init; } = 1;
    public int MaxIndex { get; init; } = 7;
    public int Area { get; init; } = 2;
    public SeasonEventData? SeasonEventData { get; init; }
    public bool IsShowInterstitial { get; init; }

    public bool IsSeasonEvent => SeasonEventData is not null;
    public override PlayMode PlayMode => PlayMode.Event;
    public override int? OnlyArea => Area;
    public override Sprite? ThemeImage => ThemeSettings.GetThemeImage(BaseLevel);

    public override string ThemeName =>
        SeasonEventData is { } season
            ? Localizer.Text("event_season_level_name", season.EventName, Index + 1)
            : Localizer.Text("event_level_name", Index + 1);

    /// <summary>The chests won in this stage and not yet shown.</summary>
    public List<int> GetRewardList() => _rewardList;

    public void AddReward(int chestIndex) => _rewardList.Add(chestIndex);

    /// <summary>Takes out the first chest that is waiting to be shown; -1 when there is none.</summary>
    public int Pop()
    {
        if (_rewardList is not [var first, ..])
            return -1;
        _rewardList.RemoveAt(0);
        return first;
    }

    /// <summary>Keeps that many of the classic targets in the area.</summary>
    public void ChangeTarget(int num)
    {
        List<ItemOrder> orders = [.. AuthoredLists[0]];
        LimitItem(num, orders);
        AuthoredLists =
        [
            [.. orders],
        ];
    }

    /// <summary>Replaces the targets by that many of the season's types, on pins of the area.</summary>
    public void ChangeTarget(int num, SeasonEventData season) =>
        AuthoredLists = [StageTargets.Deal([.. season.ItemIDList], StageTargets.InArea(AuthoredLists[0], Area), num)];

    public void LimitItem(int num, List<ItemOrder> orders) => StageTargets.Limit(orders, Area, num);
}
