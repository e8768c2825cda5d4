namespace Quillmere;

/// <summary>The player's trophies, and a label that shows how many they are.</summary>
public sealed class TrophyNumView(Label numText) : Component(numText.Node)
{
    public const string SaveKey = "TROPHY_NUM";

    public static readonly Signal<int> OnValueChange = new();

    private static int? _trophyNum;

    public static Sprite Sprite => "trophy";

    /// <summary>Trophies that are already the player's but still on their way to this label.</summary>
    public int InFlight
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public static int GetTrophyNum() => _trophyNum ??= SavedCount.Load(SaveKey);

    public static void SetTrophyNum(int count)
    {
        _trophyNum = count;
        CloudData.Instance.SaveBoth(SaveKey, count);
        QM.GameEvents.Save();
        OnValueChange.Raise(count);
    }

    /// <summary>A negative count spends.</summary>
    public static void AddTrophyNum(int count) => SetTrophyNum(SavedCount.Add(GetTrophyNum(), count));

    protected override void OnEnable()
    {
        InFlight = 0;
        Listen(OnValueChange, Refresh);
    }

    private void Refresh() => numText.Text = $"{GetTrophyNum() - InFlight}";
}
