/*
 * Gives the setting that module logging consults when the remote log level is 0.
 */
namespace Quenda.Core.Utils;

public enum LogLevel { None, Verbose }
