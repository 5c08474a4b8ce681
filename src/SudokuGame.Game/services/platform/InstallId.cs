using System.Text;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// A random id of this installation, kept in a file of the save folder. A desktop has no advertising id; this one stays on the
/// machine and says nothing about the player or the device. It guards nothing, so the process's ordinary random numbers make it:
/// a cryptographic generator would cost the start its native library.
/// </summary>
public static class InstallId
{
    public const string FileName = "install_id";

    /// <summary>The id stored in the folder, or a new one (32 lowercase hexadecimal digits) handed to the writer for it.</summary>
    public static string LoadOrCreate(string folder, SaveWriter writer)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (IsValid(stored)) return stored;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable: a new id takes its place.
        }
        var created = Random.Shared.GetHexString(32, lowercase: true);
        try
        {
            Directory.CreateDirectory(folder);
            // A folder that refuses the file leaves the id to this run only, as a missing one would.
            writer.Write(path, Encoding.UTF8.GetBytes(created), static _ => { });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unwritable folder: the id lasts for this run only.
        }
        return created;
    }

    private static bool IsValid(string id) => id.Length == 32 && id.All(c => char.IsAsciiHexDigitLower(c) || char.IsAsciiDigit(c));
}
