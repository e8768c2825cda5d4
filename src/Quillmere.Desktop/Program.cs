/*
 * Hands the launcher the game loop and returns its exit code.
 */
using Quillmere.Desktop;

return Launcher.Run(game => game.Play());
