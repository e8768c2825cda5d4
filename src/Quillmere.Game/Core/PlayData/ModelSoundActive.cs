/*
 * Keeps the sound switch through `ActiveStateModel`, under its own preference key.
 */
namespace Quillmere;

public sealed class ModelSoundActive() : ActiveStateModel<SoundState>("SOUND_ACTIVE", SoundState.On, SoundState.Off);
