using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The game service kept on this machine, for when no platform service is there to talk to. Signing in gives a
/// local profile (made at the first sign-in, with a generated e-mail-form address); each saved game is a slot
/// file in the data folder; achievement progress and best scores are kept in the profile, whose file is replaced at
/// the runtime's next save point after a report raised something (never in the frames between). Answers arrive at
/// the end of a later frame, in the order they were asked for. One slot knows no conflicts: the conflict rule asked
/// for is only recorded with the game.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string FolderName = "gameservice";
    public const string ProfileFileName = "profile.json";
    public const string SlotExtension = ".slot";
    public const int MaxNameLength = 100;

    /// <summary>The most bytes one saved game may hold.</summary>
    public const int MaxSavedGameBytes = 3 * 1024 * 1024;

    private readonly Func<string> dataFolder;
    private string? folder;
    private LocalProfile? profile;
    private bool signedIn;
    private Runtime? signedInOn;
    private int emailKnownFrame;

    // Reports change the profile in memory; the file is replaced at the runtime's next save point, not in the frame.
    private bool profileChanged;
    private Runtime? savesWith;

    /// <summary>A service whose files go to the data folder chosen by the usual rules, looked up at its first use.</summary>
    public LocalGameService()
        : this(() => DataFolder.Resolve(null))
    {
    }

    /// <summary>A service whose files go to <paramref name="dataFolder"/>.</summary>
    public LocalGameService(string dataFolder)
        : this(() => dataFolder)
    {
    }

    private LocalGameService(Func<string> dataFolder) => this.dataFolder = dataFolder;

    /// <summary>What tests use to choose the coming answers.</summary>
    internal LocalGameServiceControl Control { get; } = new();

    public bool IsAuthenticated => Control.Authenticated ?? signedIn;

    public string Email
    {
        get
        {
            if (!IsAuthenticated || (signedInOn is { } runtime && runtime.Clock.FrameCount < emailKnownFrame))
            {
                return "";
            }
            return Control.Address ?? profile?.Email ?? "";
        }
    }

    /// <summary>The highest progress reported for each achievement; empty until signed in.</summary>
    public IReadOnlyDictionary<string, double> AchievementProgress => profile?.Achievements ?? [];

    /// <summary>The best score posted to each leaderboard; empty until signed in.</summary>
    public IReadOnlyDictionary<string, long> BestScores => profile?.BestScores ?? [];

    public void SignIn(Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var runtime = Runtime.Current;
        bool accepted = Control.TakeSignIn();
        Later(runtime, () =>
        {
            bool ok = accepted && LoadProfile(runtime);
            if (ok)
            {
                signedIn = true;
                signedInOn = runtime;
                emailKnownFrame = runtime.Clock.FrameCount + Math.Max(0, Control.EmailDelayFrames);
            }
            answer(ok);
        });
    }

    public void SignOut()
    {
        WriteChangedProfile();
        signedIn = false;
        signedInOn = null;
    }

    public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGame?> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var runtime = Runtime.Current;
        var status = Control.TakeOpen() ?? Refusal(IsValidName(name));
        Later(runtime, () =>
        {
            SavedGame? game = null;
            if (status == SavedGameStatus.Success)
            {
                (status, var metadata) = OpenSlot(runtime, name);
                game = metadata is null ? null : new SavedGame(this, name, source, conflict, metadata);
            }
            answer(status, game);
        });
    }

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]?> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var runtime = Runtime.Current;
        var status = Control.TakeRead() ?? Refusal(IsOurs(game));
        bool injected = Control.TryTakeReadBytes(out byte[]? injectedBytes);
        Later(runtime, () =>
        {
            byte[]? bytes = null;
            if (status == SavedGameStatus.Success)
            {
                (status, bytes) = injected ? (status, injectedBytes) : ReadSlot(runtime, game.Name);
            }
            answer(status, bytes);
        });
    }

    public void CommitSavedGame(SavedGame game, byte[]? data, string description, TimeSpan playedTime, Action<SavedGameStatus, SavedGame?> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var runtime = Runtime.Current;
        var status = Control.TakeCommit()
            ?? Refusal(IsOurs(game) && data is not null && data.Length <= MaxSavedGameBytes && playedTime >= TimeSpan.Zero);
        // The caller may reuse its buffer once the call returns; the answer must write what was given.
        var slot = status != SavedGameStatus.Success ? null : new SavedGameSlot
        {
            Description = description ?? "",
            PlayedTimeTicks = playedTime.Ticks,
            Conflict = game.Conflict,
            Data = [.. data!],
        };
        Later(runtime, () =>
        {
            SavedGame? written = null;
            if (slot is not null)
            {
                slot.WrittenUtc = runtime.Device.Clock.UtcNow;
                status = WriteSlot(runtime, game.Name, slot);
                written = status == SavedGameStatus.Success ? new SavedGame(this, game.Name, game.Source, game.Conflict, slot.Metadata) : null;
            }
            answer(status, written);
        });
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId) && !double.IsNaN(progress);
        double value = Math.Clamp(progress, 0.0, 100.0);
        UpdateProfile(Runtime.Current, ok, p => Raise(p.Achievements, achievementId, value), answer);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(leaderboardId);
        UpdateProfile(Runtime.Current, ok, p => Raise(p.BestScores, leaderboardId, score), answer);
    }

    /// <summary>Keeps the higher of the kept and the reported value; true when that changed what is kept.</summary>
    private static bool Raise<T>(Dictionary<string, T> kept, string key, T reported)
        where T : struct, IComparable<T>
    {
        if (kept.TryGetValue(key, out T was) && reported.CompareTo(was) <= 0)
        {
            return false;
        }
        kept[key] = reported;
        return true;
    }

    /// <summary>
    /// How this machine shows the service's own screens: a platform service draws them itself, the stand-in asks
    /// whoever hosts it (the game hands in pages of its own). Nothing is shown while signed out or unhosted.
    /// </summary>
    public event Action<GameServiceScreen>? ScreenRequested;

    public void ShowAchievementsUI() => RequestScreen(GameServiceScreen.Achievements);

    public void ShowLeaderboardUI() => RequestScreen(GameServiceScreen.Leaderboards);

    private void RequestScreen(GameServiceScreen screen)
    {
        if (IsAuthenticated)
        {
            ScreenRequested?.Invoke(screen);
        }
    }

    /// <summary>Looked up once: the files must not move to another folder halfway through a session.</summary>
    private string Folder => folder ??= Path.Combine(dataFolder(), FolderName);

    private string SlotPath(string name) => Path.Combine(Folder, name + SlotExtension);

    private SavedGameStatus Refusal(bool inputOk) =>
        !IsAuthenticated ? SavedGameStatus.AuthenticationError
        : !inputOk ? SavedGameStatus.BadInputError
        : SavedGameStatus.Success;

    private bool IsOurs(SavedGame? game) => game is not null && ReferenceEquals(game.Owner, this);

    /// <summary>Slot names become file names: letters, digits, '.', '_' and '-', not starting with a dot.</summary>
    private static bool IsValidName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= MaxNameLength && name[0] != '.'
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    private bool LoadProfile(Runtime runtime)
    {
        if (profile is not null)
        {
            return true;
        }
        string path = Path.Combine(Folder, ProfileFileName);
        try
        {
            DataFolder.Ensure(Folder);
            profile = ReadOrSetAside(runtime, path, LocalProfile.Read);
            if (profile is null)
            {
                var made = LocalProfile.Create();
                made.Write(path);
                profile = made;
            }
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log?.Warning($"signing in failed: the local profile '{path}' cannot be read or made", ex);
            return false;
        }
    }

    private (SavedGameStatus, SavedGameMetadata?) OpenSlot(Runtime runtime, string name)
    {
        try
        {
            var slot = ReadOrSetAside(runtime, SlotPath(name), path => SavedGameSlot.Read(path, MaxSavedGameBytes));
            return (SavedGameStatus.Success, slot?.Metadata ?? SavedGameMetadata.Empty);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log?.Warning($"the saved game '{name}' cannot be opened", ex);
            return (SavedGameStatus.InternalError, null);
        }
    }

    private (SavedGameStatus, byte[]?) ReadSlot(Runtime runtime, string name)
    {
        try
        {
            return (SavedGameStatus.Success, SavedGameSlot.Read(SlotPath(name), MaxSavedGameBytes)?.Data ?? []);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log?.Warning($"the saved game '{name}' cannot be read", ex);
            return (SavedGameStatus.InternalError, null);
        }
    }

    private SavedGameStatus WriteSlot(Runtime runtime, string name, SavedGameSlot slot)
    {
        try
        {
            DataFolder.Ensure(Folder);
            slot.Write(SlotPath(name), Control.BeforeSlotMove);
            return SavedGameStatus.Success;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log?.Warning($"the saved game '{name}' cannot be written; the copy before stays", ex);
            return SavedGameStatus.InternalError;
        }
    }

    private void UpdateProfile(Runtime runtime, bool ok, Func<LocalProfile, bool> change, Action<bool> answer) => Later(runtime, () =>
    {
        if (ok && profile is not null && change(profile))
        {
            profileChanged = true;
            SaveWith(runtime);
        }
        answer(ok && profile is not null);
    });

    private void SaveWith(Runtime runtime)
    {
        if (ReferenceEquals(savesWith, runtime))
        {
            return;
        }
        if (savesWith is not null)
        {
            savesWith.SavePoint -= WriteChangedProfile;
        }
        savesWith = runtime;
        runtime.SavePoint += WriteChangedProfile;
    }

    /// <summary>Replaces the profile file when reports changed the profile since it was last written.</summary>
    private void WriteChangedProfile()
    {
        if (!profileChanged || profile is null)
        {
            return;
        }
        string path = Path.Combine(Folder, ProfileFileName);
        try
        {
            profile.Write(path);
            profileChanged = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            savesWith?.Log?.Warning($"the local profile '{path}' cannot be written; the reports are kept until the next save point", ex);
        }
    }

    /// <summary>
    /// Reads a file of ours; one that is damaged is moved aside (never deleted) and reported, and reads as absent
    /// so the player can go on.
    /// </summary>
    private static T? ReadOrSetAside<T>(Runtime runtime, string path, Func<string, T?> read)
        where T : class
    {
        try
        {
            return read(path);
        }
        catch (InvalidDataException ex)
        {
            string aside = AtomicFile.SetAside(path);
            runtime.Log?.Warning($"'{path}' cannot be used ({ex.Message}); it was kept as '{aside}' and a fresh one will take its place");
            return null;
        }
    }

    /// <summary>Runs <paramref name="answer"/> at the end of a later frame, never inside the request.</summary>
    private void Later(Runtime runtime, Action answer)
    {
        int due = runtime.Clock.FrameCount + Control.AnswerDelayFrames;
        IDisposable? hook = null;
        hook = runtime.AddEndOfFrame(() =>
        {
            if (runtime.Clock.FrameCount < due)
            {
                return;
            }
            hook?.Dispose();
            answer();
        });
    }
}
