namespace Quillmere.Platform;

/// <summary>The desktop's notification service.</summary>
public interface INotifier
{
    void Show(Reminder reminder);

    /// <summary>Takes back those that are still on show.</summary>
    void WithdrawAll();
}
