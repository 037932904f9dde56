namespace Ombrel.Engine;

/// <summary>Work on pixels, which a window lends to its run through the registry.</summary>
public interface IImaging
{
    /// <summary>A picture file of any common format as PNG; none when it is not one.</summary>
    byte[]? ToPng(byte[] file);

    /// <summary>Writes the current frame to a PNG file.</summary>
    void Capture(string path);

    /// <summary>The world as a camera sees it in an area of the screen, as PNG.</summary>
    byte[] Capture(Camera camera, Rect area);
}
