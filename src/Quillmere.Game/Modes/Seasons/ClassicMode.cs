namespace Quillmere;

/// <summary>Hides a ticket in each classic map while a season runs: anywhere in a fresh level, where it was in a continued one.</summary>
public sealed class ClassicMode(Node node) : Component(node)
{
    private const float TicketSize = 120;

    /// <summary>How far from the middle of the map the ticket may lie.</summary>
    private static readonly (int X, int Y) Spread = (2000, 3000);
    private bool _isFresh;

    public static TicketHuntable GenerateTicket(SeasonEventData season) =>
        new TicketHuntable(
            CurrentStates.ThemeObject!.Layers[^1].Child("SeasonTicket").Sized(TicketSize),
            season
        ).Swaying(8);

    protected override void OnEnable()
    {
        Listen(PlayingLevelState.OnFirstInited, () => _isFresh = true);
        Listen(PlayingLevelState.OnContinueInited, () => _isFresh = false);
        Listen(QM.GameEvents.OnStageInited, PlaceTicket);
    }

    private static int Scatter(int spread) => Rng.Range(0, spread) * (Rng.Range(0, 100) <= 50 ? 1 : -1);

    private void PlaceTicket()
    {
        if (CurrentStates.Mode != PlayMode.Classic || SeasonEventDatas.GetData() is not { } season)
            return;
        string key = TicketHuntable.SeasonTicketSaveKey(CurrentStates.Level.LevelID);
        bool isEventOpen = CloudData.Instance.KeyExists(HuntAnimation.EventTimeKey);
        if (_isFresh && !isEventOpen)
            return;
        if (_isFresh)
            CloudData.Instance.Save(key, new Vector2(Scatter(Spread.X), Scatter(Spread.Y)));
        if (CloudData.Instance.KeyExists(key))
            GenerateTicket(season).Node.Position = CloudData.Instance.Load(key, Vector2.Zero);
    }
}
