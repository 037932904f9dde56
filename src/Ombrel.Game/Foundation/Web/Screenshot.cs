namespace Ombrel.Game;

/// <summary>A developer's tool for saving what the window shows. It needs a window.</summary>
public sealed class Screenshot : Component
{
    const string CameraFile = "Screenshot.png";

    /// <summary>How many screens were captured.</summary>
    public int index;

    static IImaging Imaging => Registry.Require<IImaging>();

    public void CaptureScreen(string fileName)
    {
        Imaging.Capture(fileName);
        index++;
    }

    /// <summary>Saves what a camera sees in an area of the screen, without the canvas, into the data folder.</summary>
    public Sprite? CaptureCamera(Camera camera, Rect rect)
    {
        var png = Imaging.Capture(camera, rect);
        App.DataFolder.Write(CameraFile, png);
        var path = App.DataFolder is FolderStore folder ? Path.Combine(folder.Folder, CameraFile) : CameraFile;
        Debugger.Log($"截屏了一张照片: {path}");
        return BitmapSprite.Decode($"screenshot-{Clock.Frame}", png);
    }
}
