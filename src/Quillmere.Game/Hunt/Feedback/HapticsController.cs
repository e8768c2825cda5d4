/*
 * Loads the sound and vibration settings at the start, then answers each single find with a light
 * tap, asking the vibration switch every time.
 */
namespace Quillmere;

public sealed class HapticsController(Node node) : Component(node)
{
    protected override void Start()
    {
        Injector.SoundSettings.Load();
        Injector.VibrationSettings.Load();
    }

    protected override void OnEnable() =>
        Listen(
            HuntController.OnHunted,
            () =>
            {
                if (Injector.VibrationSettings.IsOn)
                    Device.Current.Haptics.LightImpact();
            }
        );
}
