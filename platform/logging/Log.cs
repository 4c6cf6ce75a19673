using System.Runtime.CompilerServices;

namespace Cubevolley.Platform;

/// <summary>The running launch's log. Other threads keep <see cref="Book"/> and write to that.</summary>
public static class Log
{
    public static LogBook Book => Engine.Current.Log;

    /// <summary>Off drops information and warnings. Errors are never dropped.</summary>
    public static bool Enabled
    {
        get => Book.Enabled;
        set => Book.Enabled = value;
    }

    public static void Info(string text) => Book.Write(LogKind.Info, text);

    public static void Info(ref LazyText text)
    {
        if (Enabled)
            Info(text.Build());
    }

    public static void Warning(string text) => Book.Write(LogKind.Warning, text);

    public static void Error(string text) => Book.Write(LogKind.Error, text);

    /// <summary>An interpolated text that is not put together while the log is off, so hot paths may log freely.</summary>
    [InterpolatedStringHandler]
    public ref struct LazyText
    {
        DefaultInterpolatedStringHandler builder;

        public LazyText(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Enabled;
            if (wanted)
                builder = new(literalLength, formattedCount);
        }

        public void AppendLiteral(string text) => builder.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => builder.AppendFormatted(value, format);

        internal string Build() => builder.ToStringAndClear();
    }
}
