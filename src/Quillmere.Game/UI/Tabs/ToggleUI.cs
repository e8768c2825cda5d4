/*
 * Shows one of two nodes by IsOn, starting with on. A click flips the state through SetState and
 * then raises OnTap with the new value; calling SetState directly raises nothing.
 */
namespace Quillmere;

/// <summary>A button that flips between two looks.</summary>
public sealed class ToggleUI : Component
{
    private readonly Node _onObj;
    private readonly Node _offObj;

    public ToggleUI(Button button, Node onObj, Node offObj)
        : base(button.Node)
    {
        (_onObj, _offObj) = (onObj, offObj);
        SetState(true);
        button.OnClick.Add(() =>
        {
            SetState(!IsOn);
            OnTap.Raise(IsOn);
        });
    }

    public bool IsOn { get; private set; }
    public Signal<bool> OnTap { get; } = new();

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        _onObj.SetActive(isOn);
        _offObj.SetActive(!isOn);
    }
}
