namespace Ombrel.Engine;

/// <summary>Work on pixels, which a window lends to its run through the registry.</summary>
public interface IImaging
{
    /// <summary>A picture file of any common format as PNG; none when it is not one.</summary>
    byte[]? ToPng(byte[] file);
}
