global using Quenda.Core;
global using Quenda.Core.Modules;
global using Quenda.Core.Settings;
global using Quenda.Core.Utils;
global using Quenda.RemoteConfig;
global using Quenda.Tools.Utils;

// Inside a module, Log is the module's own log.
global using EngineLog = Cubevolley.Platform.Log;
