/*
 * Runs the command line and returns the verb's exit code.
 */
using Lanefall.Content;

return ContentCommand.Create().Parse(args).Invoke();
