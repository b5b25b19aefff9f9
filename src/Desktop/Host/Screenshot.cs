using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>Saves what has been drawn so far this frame, 3D and UI together.</summary>
public static class Screenshot
{
    /// <summary>Call between the last draw and EndDrawing. Returns false (and logs) on failure.</summary>
    public static bool Save(string path)
    {
        string full = Path.GetFullPath(path);
        try { Directory.CreateDirectory(Path.GetDirectoryName(full)!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder for '{full}' could not be created: {e.Message}");
            return false;
        }
        // Raylib's own screenshot call drops the folder part of the path; reading the back
        // buffer after flushing the pending batch keeps both the path and the 2D layer.
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok) Log.Info($"Screenshot saved to {full}.");
        else Log.Error($"Screenshot could not be written to {full}.");
        return ok;
    }
}
