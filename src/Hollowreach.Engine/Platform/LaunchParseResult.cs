namespace Hollowreach.Engine.Platform;

/// <summary>
/// What the command line asked for, or why it cannot be followed. The program prints <see cref="Message"/>
/// and returns <see cref="ExitCode"/> when <see cref="Options"/> is null or asks for help.
/// </summary>
public sealed class LaunchParseResult
{
    private LaunchParseResult(LaunchOptions? options, string? error)
    {
        Options = options;
        Error = error;
    }

    /// <summary>The options when the command line was understood; null on an error.</summary>
    public LaunchOptions? Options { get; }

    /// <summary>What is wrong with the command line, naming the option; null when it was understood.</summary>
    public string? Error { get; }

    public bool Succeeded => Options is not null;

    /// <summary>2 for a wrong command line, 0 otherwise (help included).</summary>
    public int ExitCode => Succeeded ? 0 : LaunchOptions.UsageExitCode;

    /// <summary>The error followed by the usage text, or the usage text alone for <c>--help</c>.</summary>
    public string Message => Error is null ? LaunchOptions.Usage : $"hollowreach: {Error}{Environment.NewLine}{Environment.NewLine}{LaunchOptions.Usage}";

    internal static LaunchParseResult Success(LaunchOptions options) => new(options, null);

    internal static LaunchParseResult Failure(string error) => new(null, error);
}
