using Raylib_cs;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>Saves what has been drawn this frame, before it goes to the screen.</summary>
public static class Screenshot
{
    /// <summary>Writes the window to a PNG; the reason when it could not.</summary>
    public static string? Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, path) ? null : $"cannot write the screenshot '{path}'";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
