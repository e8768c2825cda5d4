/*
 * Keeps the vibration switch through `ActiveStateModel`, under its own preference key.
 */
namespace Quillmere;

public sealed class ModelVibrationActive()
    : ActiveStateModel<VibrationState>("VIBRATION_ACTIVE", VibrationState.On, VibrationState.Off);
