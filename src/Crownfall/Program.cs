/*
 * Starts the launcher and returns its result as the process exit code.
 */
using Crownfall.App;

return Launcher.Run(args);
