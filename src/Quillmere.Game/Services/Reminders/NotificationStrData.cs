/*
 * Gives the reminders their titles and bodies in pairs. NotificationSettings uses the time pair
 * for its come-back list; NotificationInit uses the chest, event and daily mission pairs.
 */
namespace Quillmere;

public static class NotificationStrData
{
    public const string TimeTile = "🍭【Can you collect all hidden objects?😟】";
    public const string TimeBody = "🎀It's time to chill🎀";
    public const string ChestTitle = "【🎁Treasure box is Now Available】";
    public const string ChestBody = "Play the classic mode to open the treasure box!!";
    public const string EventStartTitle = "【🌟Hurry Up!! 24h limited event is now Available!!】";
    public const string EventStartBody = "\tDon't miss the limited game mode to get special items!!";
    public const string DailyMissionTitle = "【💕Today's Daily Mission has begun!!】";
    public const string DailyMissionBody = "Keep to play the daily mission to get special reward!!";
}
