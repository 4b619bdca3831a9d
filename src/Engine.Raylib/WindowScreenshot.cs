using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Writes what the window has drawn so far this frame as a PNG; call it from the render phase.</summary>
public static class WindowScreenshot
{
    /// <param name="path">The PNG file to write.</param>
    /// <param name="renderer">The window's renderer, whose calls of the frame so far are put on screen first.</param>
    /// <returns>The full path written.</returns>
    public static string Write(string path, RaylibRenderer? renderer = null)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        // Raylib picks the format by extension, so the temporary file keeps ".png".
        var temp = Path.Combine(folder, $".{Path.GetFileNameWithoutExtension(full)}.{Guid.NewGuid():N}.png");
        // The frame's calls wait in the renderer, and shapes in Raylib's batch, until the frame ends: draw them now so
        // the picture holds them.
        renderer?.DrawPending();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, temp)) throw new IOException($"The screenshot could not be written to '{full}'.");
            File.Move(temp, full, overwrite: true);
            return full;
        }
        finally
        {
            Raylib.UnloadImage(image);
            if (File.Exists(temp)) File.Delete(temp);
        }
    }
}
