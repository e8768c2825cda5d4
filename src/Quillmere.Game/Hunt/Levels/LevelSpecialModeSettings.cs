namespace Quillmere;

/// <summary>A challenge: a special variant's items in one area, against the clock.</summary>
public class LevelSpecialModeSettings : TimedLevelSettings
{
    private const int TypesPerVariant = 5;

    public SpecialSetting SpecialSetting
    {
        get => field ?? SpecialSetting.All[0];
        set => (field, ItemTypeList) = (value, value.ItemTypeListSettings);
    }

    /// <summary>What follows the variant's name in the level's.</summary>
    public string NameSuffix { get; set; } = "";

    /// <summary>The classic level that a generated stage was copied from.</summary>
    public int BaseLevel { get; set; }
    public int Area { get; set; } = 1;

    public override PlayMode PlayMode => PlayMode.Special;
    public override string ThemeName => SpecialSetting.GetName() + NameSuffix;
    public override int? OnlyArea => Area;

    /// <summary>Replaces the targets by that many of the variant's types, on pins of the area.</summary>
    public void ChangeTarget(int num)
    {
        if (StageTargets.InArea(AuthoredLists[0], Area).Count == 0)
            Area--;
        List<int> types = [.. Enumerable.Range(0, num).Select(i => i % TypesPerVariant + 1)];
        AuthoredLists = [StageTargets.Deal(types, StageTargets.InArea(AuthoredLists[0], Area), num)];
    }

    public void LimitItem(int num, List<ItemOrder> orders) => StageTargets.Limit(orders, Area, num);

    public override void Copy(LevelSettings target)
    {
        base.Copy(target);
        if (target is LevelSpecialModeSettings special)
            (special.Limit, special.SpecialSetting, special.NameSuffix) = (Limit, SpecialSetting, NameSuffix);
    }

    protected override ItemOrder[] GenerateRandomOrder() => GetItemOrderListSettings(LoadLevelIndex());
}
