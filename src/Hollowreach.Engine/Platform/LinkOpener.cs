using System.Diagnostics;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// Opens web links and mail addresses in the player's own programs. Only absolute http, https and mailto
/// addresses are accepted, and the opener is started directly with the address as its single argument,
/// never through a shell, so no text in an address can run a command.
/// </summary>
public sealed class LinkOpener
{
    private readonly Logger? log;
    private readonly Action<ProcessStartInfo> start;
    private readonly string opener;

    /// <param name="start">Starts the process; tests pass a recorder. Defaults to <see cref="Process.Start(ProcessStartInfo)"/>.</param>
    /// <param name="opener">The program that opens an address; defaults to the platform's (see <see cref="DefaultOpener"/>).</param>
    public LinkOpener(Logger? log = null, Action<ProcessStartInfo>? start = null, string? opener = null)
    {
        this.log = log;
        this.start = start ?? (info => Process.Start(info)?.Dispose());
        this.opener = opener ?? DefaultOpener();
    }

    /// <summary>xdg-open on Linux and the BSDs, open on macOS, explorer on Windows.</summary>
    public static string DefaultOpener() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>The address in its checked, escaped form, or null when it must not be opened.</summary>
    public static Uri? Validate(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri))
        {
            return null;
        }
        bool web = uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
        if (web && !string.IsNullOrEmpty(uri.Host))
        {
            return uri;
        }
        if (uri.Scheme == Uri.UriSchemeMailto && uri.AbsoluteUri.Length > "mailto:".Length)
        {
            return uri;
        }
        return null;
    }

    /// <summary>Hands the address to the opener; false (and a log line) when it was refused or could not be started.</summary>
    public bool Open(string? address)
    {
        var uri = Validate(address);
        if (uri is null)
        {
            log?.Warning($"refused to open '{address}': only http, https and mailto addresses are opened");
            return false;
        }
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            start(info);
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log?.Error($"could not open '{uri.AbsoluteUri}' with {opener}", ex);
            return false;
        }
    }
}
