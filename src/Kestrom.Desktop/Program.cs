/*
 * Parses the arguments, runs the game and returns its exit code.
 */
using Kestrom.Desktop;

return LaunchOptions.Parse(args, Launcher.Run);
