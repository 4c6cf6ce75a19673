/*
 * Hands the arguments and Launcher.Play to CommandLine, whose result becomes the exit code.
 */
using Cubevolley.Desktop;

return CommandLine.Run(args, Launcher.Play);
