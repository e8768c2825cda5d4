namespace Quillmere;

/// <summary>One tab's button, with a look for on and a look for off.</summary>
public sealed class ToggleGroupChildUI(Button button, Node? onObj, Node? offObj) : Component(button.Node)
{
    public bool IsOn { get; private set; } = true;
    public Signal OnTap => button.OnClick;

    /// <summary>A tab in the kit's look: a violet pill when on, a sandy one when off.</summary>
    public static ToggleGroupChildUI Pill(Node parent, string name, string textKey, float width = 300)
    {
        var tab = parent.Child(name).Sized(width, 92);
        var off = Ui.Pill(tab, "Off", Palette.Sand).Fill().Node;
        Ui.Text(off, textKey, 42, Palette.SoftInk).Fill(20, 8, 20, 8);
        var on = Ui.Pill(tab, "On", Palette.Violet).WithRim(Color.White, 6).WithLip(Palette.Shadow, 6).Fill().Node;
        Ui.Text(on, textKey, 42, Color.White).Fill(20, 8, 20, 8);
        return new(Ui.Pressable(tab), on, off);
    }

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        onObj?.SetActive(isOn);
        offObj?.SetActive(!isOn);
    }
}
