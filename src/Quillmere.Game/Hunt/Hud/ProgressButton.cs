namespace Quillmere;

/// <summary>A header button that appears once the player has reached a classic theme.</summary>
public abstract class ProgressButton(Node host, RoundButton button, QM.RCValueInt showTheme) : Component(host)
{
    /// <summary>False keeps it hidden at any theme.</summary>
    protected virtual bool IsOffered => true;

    public void Check() =>
        button.Show(IsOffered && Injector.LevelOrderSettingsList.MaxClassicTheme >= showTheme.AppliedValue);

    protected abstract void OnClick();

    protected override void OnEnable()
    {
        Check();
        Listen(PlayingLevelState.OnThemeCompleted, Check);
        Listen(button.OnClick, OnClick);
    }
}
