using System.Globalization;

namespace Quillmere;

/// <summary>The season ticket hidden in a classic map. Finding it gives a ticket and counts for no target.</summary>
public sealed class TicketHuntable(Node node, SeasonEventData season)
    : HuntableItem(node, itemId: 0, typeId: -1, season.TicketSprite, season.TicketSprite)
{
    public const string FirstSeasonTicketSaveKey = "FIRST_SEASON_TICKET";

    /// <summary>The player has found a season ticket for the first time ever.</summary>
    public static readonly Signal OnFirstFound = new();

    private readonly DateTime _endTime = season.EndMoment;

    public static string SeasonTicketSaveKey(int levelId) => $"SEASON_TICKET_POS_{levelId}";

    public override void Hunt()
    {
        if (IsHunted)
            return;
        OnHunted.Raise(this);
        Injector.OwnedHelpItems.Add(HelpItemType.Ticket, 1);
        CloudData.Instance.DeleteKey(SeasonTicketSaveKey(CurrentStates.Level.LevelID));
        if (CloudData.Instance.KeyExists(FirstSeasonTicketSaveKey))
            return;
        CloudData.Instance.Save(FirstSeasonTicketSaveKey, true);
        OnFirstFound.Raise();
    }

    protected override void Update()
    {
        if (_endTime > DebugSettings.UtcNow)
            return;
        EditorLog.LogError(
            $"Season End. Delete Ticket. {_endTime.ToString("s", CultureInfo.InvariantCulture)} < {DebugSettings.UtcNow.ToString("s", CultureInfo.InvariantCulture)}"
        );
        Node.Destroy();
    }
}
