namespace Quillmere;

/// <summary>The names are part of saves and of reward names.</summary>
public enum HelpItemType
{
    Compass,
    Magnifier,
    Clock,

    /// <summary>The magic hand.</summary>
    StickyHand,

    /// <summary>The entry to a season event.</summary>
    Ticket,
    AdSkipTicket,
}
