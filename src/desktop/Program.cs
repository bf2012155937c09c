/*
 * Passes the arguments to LaunchOptions and returns its exit code.
 */
using VornZededoz.Desktop;

return LaunchOptions.Parse(args, Launcher.Run);
