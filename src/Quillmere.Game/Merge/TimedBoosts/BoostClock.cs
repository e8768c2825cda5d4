namespace Quillmere;

/// <summary>A stock of seconds that runs down while the merge scene is shown, and is kept between visits.</summary>
public sealed class BoostClock(string saveKey)
{
    private int _textSeconds = -1;

    public float Left { get; set; }
    public bool IsRunning => Left > 0;
    public float Saved => Device.Current.Store.Load(saveKey, 0f);

    /// <summary>The time left, or nothing. It is written anew only once a second.</summary>
    public string Text
    {
        get
        {
            if (!IsRunning)
                return "";
            if (_textSeconds != (int)Left)
                (_textSeconds, field) = ((int)Left, $"{(int)Left / 60:00}m {(int)Left % 60:00}s");
            return field;
        }
    } = "";

    /// <summary>Counts this frame down. True in the frame in which the time runs out.</summary>
    public bool Tick()
    {
        if (!IsRunning || (Left -= Time.ClockDelta) > 0)
            return false;
        Left = 0;
        Save();
        return true;
    }

    public void Save() => Device.Current.Store.Save(saveKey, Left);
}
