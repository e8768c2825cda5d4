/*
 * Keeps two saved flags for a mode's button: whether its badge is on and whether the mode was
 * shown. Start loads both, then applies the badge and the remote switch RCEnable. A click marks
 * the mode as shown, which ends the guidance and usually clears the badge. Subclasses supply the
 * save keys and levels and open the guidance in OnPopView.
 */
namespace Quillmere;

/// <summary>The base of a mode's button that has a "new" badge and introduces its mode once.</summary>
public abstract class ModeBtn(Button button, Node? batchObj) : Component(button.Node)
{
    /// <summary>
    /// Default of both levels; as they are equal, the RCPopupLevel &lt; RCLevel test below fails
    /// too.
    /// </summary>
    private const int Never = 99999;
    private bool _isBatch;
    private bool _isModeShown;

    protected virtual string SAVE_KEY => "";
    protected virtual string SAVE_KEY_MODE_SHOWN => "";
    protected virtual bool RCEnable => false;

    /// <summary>The level at which the mode opens.</summary>
    protected virtual int RCLevel => Never;

    /// <summary>The level at which the guidance opens.</summary>
    protected virtual int RCPopupLevel => Never;

    /// <summary>Further levels at which it does.</summary>
    protected virtual IReadOnlyList<int> RCPopupsLevel => [];

    /// <summary>Whether opening the mode clears the badge.</summary>
    protected virtual bool IsModeOpenHideBath => true;

    private static KeyedStore Store => Device.Current.Store;

    public void OnGameCompleted()
    {
        OnChange();
        if (!RCEnable)
            return;
        CheckGuidancePopup(1);
        OnChangeBatch();
    }

    public void OnClickButton() => SetShownMode();

    /// <summary>
    /// Sets the flag in memory and in the store together, so CheckGuidancePopup stops at once and
    /// also after a restart.
    /// </summary>
    public void SetShownMode()
    {
        Store.Save(SAVE_KEY_MODE_SHOWN, _isModeShown = true);
        if (IsModeOpenHideBath)
            SetBatch(false);
    }

    public void OnChangeBatch()
    {
        if (RCLevel == 1)
            SetBatch(true);
        batchObj?.Show(_isBatch);
    }

    public void SetBatch(bool isOn)
    {
        _isBatch = isOn;
        // Without a badge node the result is null and nothing is saved.
        if (batchObj?.Show(isOn) is not null)
            Store.Save(SAVE_KEY, isOn);
    }

    /// <summary>
    /// With RCPopupLevel 3 and RCLevel 5, level 3 is due only if the button is active, but level 5
    /// is due even if it is hidden. A negative RCPopupLevel turns both off and leaves just
    /// RCPopupsLevel. It doesn't mark the mode as shown itself.
    /// </summary>
    public void CheckGuidancePopup(int level)
    {
        if (!RCEnable || _isModeShown)
            return;
        bool isDue =
            RCPopupLevel >= 0
            && ((level == RCPopupLevel && Node.ActiveSelf) || (level == RCLevel && RCPopupLevel < RCLevel));
        if (isDue || (Node.ActiveSelf && RCPopupsLevel.Contains(level)))
            OnPopView();
    }

    /// <summary>
    /// Only hides; nothing here shows the button again when RCEnable turns true.
    /// </summary>
    public void OnChange()
    {
        if (!RCEnable)
            Node.Hide();
    }

    protected abstract void OnPopView();

    protected override void Start()
    {
        button.OnClick.Add(OnClickButton);
        (_isModeShown, _isBatch) = (Store.Load(SAVE_KEY_MODE_SHOWN, _isModeShown), Store.Load(SAVE_KEY, _isBatch));
        OnChangeBatch();
        OnChange();
        UntilDestroyed(ModelConfig.OnFetched.Add(OnChange));
    }
}
