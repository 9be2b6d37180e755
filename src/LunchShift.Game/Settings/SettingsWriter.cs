using System.Diagnostics;
using System.Text;

namespace LunchShift.Game.Settings;

/// <summary>Why a save did not happen: in the log's words, and in the player's.</summary>
public sealed record SaveFailure(string Path, string Reason, string ToldToPlayer, Exception Cause);

/// <summary>
/// Writes the settings file through a draft beside it, renamed over it once whole, so that a save cut short leaves the old file
/// as it was. Each game has a draft of its own, since two games on one data folder may well save at the same moment.
/// </summary>
sealed class SettingsWriter(string path, Journal journal)
{
    const int NoSpace = 28, NoQuota = 122, ReadOnlyFileSystem = 30;

    // What games before drafts of their own left behind.
    readonly string sharedDraftPath = path + ".tmp";

    string Folder => Path.GetDirectoryName(path)!;

    public string DraftPath { get; } = $"{path}.{Environment.ProcessId}.tmp";

    /// <summary>Puts the text in the file's place, from any thread. Nothing is left of a save that fails.</summary>
    public SaveFailure? Write(string text) => Attempt(() =>
    {
        WriteDraft(text);
        File.Move(DraftPath, path, overwrite: true);
    });

    /// <summary>Whether the disk takes the text, found by writing the draft and removing it, so that the file is not touched.</summary>
    public SaveFailure? Try(string text) => Attempt(() =>
    {
        WriteDraft(text);
        File.Delete(DraftPath);
    });

    /// <summary>Removes drafts that were being written when their game ended; those of games still running are theirs.</summary>
    public void RemoveDraftsCutShort()
    {
        string[] drafts;
        try
        {
            drafts = Directory.Exists(Folder) ? Directory.GetFiles(Folder, Path.GetFileName(path) + ".*tmp") : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var draft in drafts.Where(IsCutShort))
        {
            try
            {
                File.Delete(draft);
                Log.Info($"[Settings] Removed {draft}, left by a save cut short.");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[Settings] {draft}, left by a save cut short, cannot be removed: {failure.Message}");
            }
        }
    }

    bool IsCutShort(string draft)
    {
        if (draft == sharedDraftPath) return true;
        var owner = Path.GetExtension(Path.GetFileNameWithoutExtension(draft)).TrimStart('.');
        return int.TryParse(owner, out var id) && id != Environment.ProcessId && !IsRunning(id);
    }

    static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    void WriteDraft(string text)
    {
        Directory.CreateDirectory(Folder);
        using var file = new FileStream(DraftPath, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    SaveFailure? Attempt(Action save)
    {
        try
        {
            save();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var (reason, told) = Explain(failure);
            RemoveDraft();
            return new SaveFailure(path, reason, told, failure);
        }
    }

    /// <summary>What stands in the way, looked at after the fact, since the error codes of the systems differ.</summary>
    (string Reason, string Told) Explain(Exception failure)
    {
        if (File.Exists(Folder)) return ($"a file stands where its folder {Folder} should be", "数据文件夹的位置上是一个同名文件");
        if (Directory.Exists(path)) return ("a folder stands where the file should be", "settings.json 的位置上是一个同名文件夹");
        if (Directory.Exists(DraftPath))
            return ($"a folder stands where its draft {DraftPath} should be", $"{Path.GetFileName(DraftPath)} 的位置上是一个同名文件夹");
        return failure.HResult switch
        {
            NoSpace or NoQuota => ("the disk is full", "磁盘满了"),
            ReadOnlyFileSystem => ("the folder is read-only", "文件夹是只读的"),
            _ when failure is UnauthorizedAccessException => ("the folder is read-only", "文件夹是只读的"),
            _ => (failure.Message, failure.Message),
        };
    }

    void RemoveDraft()
    {
        try
        {
            if (File.Exists(DraftPath)) File.Delete(DraftPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            journal.Write(LogLevel.Warning, $"[Settings] {DraftPath} cannot be removed: {failure.Message}");
        }
    }
}
