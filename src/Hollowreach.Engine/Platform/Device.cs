using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// What the game asks of the machine it runs on: the system language, its own version, the machine's model and
/// operating system, the frame rate the window should hold, whether the screen may sleep, opening links,
/// quitting, and the wall clock.
/// The hosts read <see cref="TargetFrameRate"/> and honour <see cref="QuitRequested"/>.
/// </summary>
public sealed class Device
{
    public const int DefaultFrameRate = 60;

    private readonly LinkOpener links;

    /// <param name="version">The version text to report; by default that of the program that was started.</param>
    /// <param name="model">The machine's model; by default what the firmware reports (see <see cref="ModelOfThisMachine"/>).</param>
    /// <param name="operatingSystem">The operating system's name; by default the one the runtime reports.</param>
    public Device(Logger? log = null, IClock? clock = null, LinkOpener? links = null, string? version = null,
        string? model = null, string? operatingSystem = null)
    {
        Clock = clock ?? SystemClock.Instance;
        this.links = links ?? new LinkOpener(log);
        Version = version ?? VersionOf(Assembly.GetEntryAssembly() ?? typeof(Device).Assembly);
        Model = model ?? ModelOfThisMachine();
        OperatingSystem = operatingSystem ?? RuntimeInformation.OSDescription.Trim();
    }

    /// <summary>The wall clock game code must use instead of <see cref="DateTime.Now"/>.</summary>
    public IClock Clock { get; }

    /// <summary>The language of the player's user interface culture, read each time it is asked.</summary>
    public SystemLanguage Language => LanguageOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>The application's version: numbers separated by dots, as saves record it.</summary>
    public string Version { get; }

    /// <summary>The machine's make and model as its firmware names it, for support mails.</summary>
    public string Model { get; }

    /// <summary>The operating system's name and version, for support mails.</summary>
    public string OperatingSystem { get; }

    /// <summary>The frame rate the window host holds; it reads this every frame.</summary>
    public int TargetFrameRate
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a frame rate must be positive");
    } = DefaultFrameRate;

    /// <summary>
    /// Whether the screen may sleep. Kept so the game can read back what it chose; a desktop window has no
    /// say over the screen saver, so nothing else happens.
    /// </summary>
    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    /// <summary>True once <see cref="Quit"/> was called; the hosts leave their loop at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised on the first <see cref="Quit"/>.</summary>
    public event Action? Quitting;

    /// <summary>Opens an http, https or mailto address in the player's programs; false if refused or it failed.</summary>
    public bool OpenLink(string address) => links.Open(address);

    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>
    /// Sorts a culture name into the languages the game distinguishes. Chinese is Traditional when its script
    /// says Hant, or, with no script given, for Taiwan, Hong Kong and Macao; every other Chinese is Simplified.
    /// </summary>
    public static SystemLanguage LanguageOf(string cultureName)
    {
        string[] parts = cultureName.ToLowerInvariant().Split('-', '_');
        switch (parts[0])
        {
            case "ja":
                return SystemLanguage.Japanese;
            case "ko":
                return SystemLanguage.Korean;
            case "zh":
                string? script = parts.Skip(1).FirstOrDefault(p => p is "hant" or "hans" or "cht" or "chs");
                if (script is not null)
                {
                    return script is "hant" or "cht" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
                }
                return parts.Skip(1).Any(p => p is "tw" or "hk" or "mo")
                    ? SystemLanguage.ChineseTraditional
                    : SystemLanguage.ChineseSimplified;
            default:
                return SystemLanguage.Other;
        }
    }

    /// <summary>
    /// The vendor and product name Linux reads from the firmware tables, when it can; otherwise, and on other
    /// systems, the processor architecture with "computer". Never the machine's network name: a support mail
    /// should not carry what the player called their computer.
    /// </summary>
    public static string ModelOfThisMachine()
    {
        string fallback = $"{RuntimeInformation.OSArchitecture} computer";
        if (!System.OperatingSystem.IsLinux())
        {
            return fallback;
        }
        string vendor = ReadFirmwareText("sys_vendor");
        string product = ReadFirmwareText("product_name");
        string model = string.Join(' ', new[] { vendor, product }.Where(p => p.Length > 0));
        return model.Length > 0 ? model : fallback;
    }

    private static string ReadFirmwareText(string name)
    {
        try
        {
            string path = Path.Combine("/sys/class/dmi/id", name);
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>The informational version of an assembly without build metadata, else its assembly version.</summary>
    public static string VersionOf(Assembly assembly)
    {
        string? informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        string? version = informational is null ? null : CleanVersion(informational);
        return string.IsNullOrEmpty(version) ? assembly.GetName().Version?.ToString(3) ?? "0.0.0" : version;
    }

    /// <summary>
    /// Keeps the leading dotted numbers of a version text: the build adds "+commit" metadata, and a
    /// pre-release label would break the numeric comparison saves make between versions.
    /// </summary>
    public static string CleanVersion(string informationalVersion)
    {
        string text = informationalVersion.Trim();
        int end = text.IndexOfAny(['+', '-', ' ']);
        return end < 0 ? text : text[..end];
    }
}
