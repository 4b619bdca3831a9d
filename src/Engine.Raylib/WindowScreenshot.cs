using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Writes what the window has drawn so far this frame as a PNG; call it from the render phase.</summary>
public static class WindowScreenshot
{
    /// <returns>The full path written.</returns>
    public static string Write(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        // Raylib picks the format by extension, so the temporary file keeps ".png".
        var temp = Path.Combine(folder, $".{Path.GetFileNameWithoutExtension(full)}.{Guid.NewGuid():N}.png");
        // Shapes wait in Raylib's batch until the frame ends; draw them now so the picture holds them.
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
