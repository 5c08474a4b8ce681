using Raylib_cs;

namespace SudokuGame.Platform.Raylib.Capture;

/// <summary>
/// Saves what has been drawn this frame as a PNG. Call it after drawing and before the frame ends: the pending batch is
/// flushed and the back buffer read, so the picture is exactly the frame about to be shown.
/// </summary>
internal static class ScreenCapture
{
    /// <summary>Writes the PNG (creating its folder); false with a reason when the file cannot be written.</summary>
    public static bool TrySave(string path, out string? error)
    {
        error = null;
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            error = "a screenshot must be a .png file";
            return false;
        }
        string full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
        var image = ReadFrame();
        try
        {
            if (!Rl.ExportImage(image, full)) error = "the picture could not be written to " + full;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
        return error == null;
    }

    /// <summary>The frame drawn so far, with the pending batch flushed; the caller unloads it.</summary>
    public static Image ReadFrame()
    {
        Rlgl.DrawRenderBatchActive();
        return Rl.LoadImageFromScreen();
    }
}
